// Outgoing messages: building each kind and cutting it into frames behind a 16-bit length and a slices-left byte.
// Loop thread; a send's completion comes back to FinishSend as a loop job.
using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace mom;

public sealed partial class Session
{
    private const int FrameHeaderSize = 3;

    /// Sends data as a request; cb hears the response, or 2, 4 or 5 when it fails locally.
    public void Request(byte[]? data, Action<Result>? cb)
    {
        if (data is null || data.Length == 0)
        {
            cb?.Invoke(new Result(ResultCode.EmptyRequest));
            return;
        }

        ushort serial = ++_serialSeed;
        if (_requests.ContainsKey(serial))
        {
            cb?.Invoke(new Result(ResultCode.SerialPending));
            return;
        }

        _requests[serial] = cb;
        Span<byte> head = [(byte)Pattern.Request, 0, 0];
        BinaryPrimitives.WriteUInt16LittleEndian(head[1..], serial);
        Send(head, data, SendKind.Request, null, serial);
    }

    /// Sends data, which may be empty, as a push; cb hears whether it went out.
    public void Push(byte[]? data, Action<bool>? cb)
    {
        Send([(byte)Pattern.Push], data, SendKind.Plain, cb, 0);
    }

    /// Answers a server request of the given serial with an error code and data.
    public void Response(ushort en, ushort serial, byte[]? data, Action<bool>? cb)
    {
        Span<byte> head = [(byte)Pattern.Response, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt16LittleEndian(head[1..], serial);
        BinaryPrimitives.WriteUInt16LittleEndian(head[3..], en);
        Send(head, data, SendKind.Plain, cb, 0);
    }

    /// Sends a ping; cb hears the lag in milliseconds, or LagUnknown when it could not be sent.
    /// NOTE: when the next ping serial is still pending nothing is sent and cb is not called.
    public void Ping(Action<int>? cb)
    {
        byte serial = ++_pingSerialSeed;
        if (_pings.ContainsKey(serial))
        {
            return;
        }

        _pings[serial] = new PingInfo(_watch.ElapsedMilliseconds, cb);
        KeepAliveCounter++;
        Send([(byte)Pattern.Ping, serial], null, SendKind.Ping, null, serial);
    }

    /// Answers a server ping.
    public void Pong(byte serial)
    {
        Send([(byte)Pattern.Pong, serial], null, SendKind.Plain, null, 0);
    }

    /// Subscribes to a subject, sent as one ASCII byte per character.
    public void Sub(string subject)
    {
        Send([(byte)Pattern.Sub], Encoding.ASCII.GetBytes(subject), SendKind.Plain, null, 0);
    }

    // Sends the message head + data in one asynchronous send of all its frames.
    private void Send(ReadOnlySpan<byte> head, byte[]? data, SendKind kind, Action<bool>? cb, ushort serial)
    {
        ReadOnlySpan<byte> body = data;
        int size = head.Length + body.Length;
        Socket? socket = UnderlineSocket;
        if (!IsOpen || socket is null || size == 0)
        {
            FinishSend(kind, false, cb, serial);
            return;
        }

        int frames = (size + LibrarySettings.SliceSize - 1) / LibrarySettings.SliceSize;
        if (frames > LibrarySettings.MaxSlices)
        {
            // The slices-left byte cannot count this many frames; the stream would be corrupted.
            Logger.Ins.Warn("Message of {0} bytes is too long to send, at most {1} bytes fit.", size, LibrarySettings.MaxSlices * LibrarySettings.SliceSize);
            FinishSend(kind, false, cb, serial);
            return;
        }

        SendOperation op = SocketAsyncEventArgsPool.Ins.Pop();
        int total = size + frames * FrameHeaderSize;
        WriteFrames(head, body, frames, op.Reserve(total));
        op.Prepare(this, kind, cb, serial, total);
        try
        {
            if (socket.SendAsync(op))
            {
                return;
            }
        }
        catch (ObjectDisposedException e)
        {
            Logger.Ins.Warn("Socket already closed! detail : {0}", e.StackTrace);
            SocketAsyncEventArgsPool.Ins.Push(op);
            return;
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("Send", e);
            SocketAsyncEventArgsPool.Ins.Push(op);
            Close(SessionCloseReason.WriteError);
            return;
        }

        bool sent = op.SocketError == SocketError.Success;
        FinishSend(kind, sent, cb, serial);
        if (!sent)
        {
            Close(SessionCloseReason.WriteError);
        }

        SocketAsyncEventArgsPool.Ins.Push(op);
    }

    private static void WriteFrames(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, int frames, Span<byte> output)
    {
        int offset = 0;
        for (int i = 0; i < frames; i++)
        {
            int slice = i == frames - 1 ? head.Length + body.Length - offset : LibrarySettings.SliceSize;
            BinaryPrimitives.WriteUInt16LittleEndian(output, (ushort)(slice + 1));
            output[2] = (byte)(frames - i);
            CopyMessage(head, body, offset, output.Slice(FrameHeaderSize, slice));
            output = output[(FrameHeaderSize + slice)..];
            offset += slice;
        }
    }

    // Copies the message bytes that start at offset, where the message is head followed by body.
    private static void CopyMessage(ReadOnlySpan<byte> head, ReadOnlySpan<byte> body, int offset, Span<byte> output)
    {
        if (offset < head.Length)
        {
            int fromHead = Math.Min(head.Length - offset, output.Length);
            head.Slice(offset, fromHead).CopyTo(output);
            output = output[fromHead..];
            offset = 0;
        }
        else
        {
            offset -= head.Length;
        }

        body.Slice(offset, output.Length).CopyTo(output);
    }

    // Socket completion thread: count it, close on failure, and hand the outcome to the loop.
    internal void OnSendCompleted(SendOperation op)
    {
        SocketError error = op.SocketError;
        Loop.Ins.Enqueue(op);
        Monitor.Ins.IncWroted();
        if (error != SocketError.Success)
        {
            Logger.Ins.Warn((object)error);
            Close(SessionCloseReason.WriteError);
        }
    }

    // Loop thread: the outcome of an asynchronous send.
    internal void FinishSend(SendOperation op, bool sent)
    {
        FinishSend(op.Kind, sent, op.Callback, op.Serial);
        SocketAsyncEventArgsPool.Ins.Push(op);
    }

    private void FinishSend(SendKind kind, bool sent, Action<bool>? cb, ushort serial)
    {
        switch (kind)
        {
            case SendKind.Plain:
                cb?.Invoke(sent);
                break;
            case SendKind.Request when !sent:
                if (_requests.TryGetValue(serial, out Action<Result>? requestCallback))
                {
                    requestCallback?.Invoke(new Result(ResultCode.SendFailed));
                }

                break;
            case SendKind.Ping when !sent:
                if (_pings.Remove((byte)serial, out PingInfo ping))
                {
                    ping.Callback?.Invoke(LibrarySettings.LagUnknown);
                }

                break;
        }
    }
}
