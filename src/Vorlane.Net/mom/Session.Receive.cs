// Incoming bytes: one receive at a time into the session's buffer, cut into packages, reassembled into messages
// and dispatched. Everything here runs on the loop thread except OnReceiveCompleted, which only posts.
using System.Buffers.Binary;
using System.Net.Sockets;

namespace mom;

public sealed partial class Session
{
    // Reassembly space for messages of several frames, reused while it stays small.
    private byte[] _assembly = [];

    /// Issues the next receive.
    public void WakeupReceive() => ReceiveNext();

    private void ReceiveNext()
    {
        CircularBuffer? buffer = _receiveBuffer;
        Socket? socket = UnderlineSocket;
        if (!IsOpen || buffer is null || socket is null)
        {
            return;
        }

        _receiveAsyncEventArgs.SetBuffer(buffer.Buffer, buffer.Tail, buffer.Capacity - buffer.Tail);
        try
        {
            if (!socket.ReceiveAsync(_receiveAsyncEventArgs))
            {
                // Completed at once: handle it as a job of its own so a fast peer cannot hold the loop.
                Loop.Ins.Enqueue(_receiveJob);
            }
        }
        catch (ObjectDisposedException)
        {
            // Closed meanwhile on another thread; the close reports itself.
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("Receive", e);
            Close(SessionCloseReason.ReadError);
        }
    }

    private void OnReceiveCompleted(object? sender, SocketAsyncEventArgs e) => Loop.Ins.Enqueue(_receiveJob);

    private void ProcessReceive()
    {
        CircularBuffer? buffer = _receiveBuffer;
        Extractor? extractor = _extractor;
        if (!IsOpen || buffer is null || extractor is null)
        {
            return;
        }

        SocketAsyncEventArgs e = _receiveAsyncEventArgs;
        if (e.SocketError != SocketError.Success)
        {
            Close(SessionCloseReason.ReadError);
            return;
        }

        if (e.BytesTransferred == 0)
        {
            Close(SessionCloseReason.ClosedByRemotePeer);
            return;
        }

        buffer.MoveByWrite((ushort)e.BytesTransferred);
        ushort packages = 0;
        if (extractor.Process(buffer, ref packages) == PackerError.Failed)
        {
            Close(SessionCloseReason.PackError);
            return;
        }

        if (buffer.Overload)
        {
            buffer.Arrange();
        }

        DispatchPackages(extractor);
        ReceiveNext();
    }

    private void DispatchPackages(Extractor extractor)
    {
        while (IsOpen && extractor.Packages.TryDequeue(out byte[]? package))
        {
            try
            {
                Dispatch(package);
            }
            catch (Exception e)
            {
                Logger.Ins.Exception("Dispatch", e);
                Close(SessionCloseReason.ReadError);
            }
        }
    }

    // One package: the slices-left byte and a slice of the message.
    private void Dispatch(byte[] package)
    {
        byte slicesLeft = package[0];
        if (slicesLeft == 0)
        {
            Close(SessionCloseReason.PackError);
            _slices.Clear();
            return;
        }

        try
        {
            if (slicesLeft == 1 && _slices.Count == 0)
            {
                DispatchGuarded(package.AsSpan(1));
            }
            else
            {
                _slices.Add(package);
                if (slicesLeft == 1)
                {
                    DispatchGuarded(Assemble());
                }
            }
        }
        finally
        {
            if (slicesLeft == 1)
            {
                _slices.Clear();
            }

            Monitor.Ins.IncReaded();
        }
    }

    private ReadOnlySpan<byte> Assemble()
    {
        int size = 0;
        foreach (byte[] slice in _slices)
        {
            size += slice.Length - 1;
        }

        byte[] target = size <= LibrarySettings.SendBufferKeepSize ? ReserveAssembly(size) : new byte[size];
        int offset = 0;
        foreach (byte[] slice in _slices)
        {
            slice.AsSpan(1).CopyTo(target.AsSpan(offset));
            offset += slice.Length - 1;
        }

        return target.AsSpan(0, size);
    }

    private byte[] ReserveAssembly(int size)
    {
        if (_assembly.Length < size)
        {
            _assembly = new byte[Math.Max(size, _assembly.Length * 2)];
        }

        return _assembly;
    }

    private void DispatchGuarded(ReadOnlySpan<byte> message)
    {
        try
        {
            Dispatch(message);
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("Dispatch", e);
        }
    }

    // One whole message: the pattern byte and its body.
    private void Dispatch(ReadOnlySpan<byte> message)
    {
        _lastResponseTime = _watch.ElapsedMilliseconds;
        switch ((Pattern)message[0])
        {
            case Pattern.Push:
                _dispatcher.OnPush(this, message[1..].ToArray());
                break;
            case Pattern.Request:
                DispatchRequest(BinaryPrimitives.ReadUInt16LittleEndian(message.Slice(1, 2)), message);
                break;
            case Pattern.Response:
                ushort serial = BinaryPrimitives.ReadUInt16LittleEndian(message.Slice(1, 2));
                ushort err = BinaryPrimitives.ReadUInt16LittleEndian(message.Slice(3, 2));
                OnResponse(serial, err, message[5..].ToArray());
                break;
            case Pattern.Ping:
                Pong(message[1]);
                break;
            case Pattern.Pong:
                OnPong(message[1]);
                break;
        }
    }

    private void DispatchRequest(ushort serial, ReadOnlySpan<byte> message)
    {
        try
        {
            _dispatcher.OnRequest(this, message[3..].ToArray(), result => Answer(serial, result));
        }
        catch (Exception e)
        {
            Response(ResultCode.HandlerFailed, serial, null, null);
            Logger.Ins.Exception("Pattern.Request", e);
        }
    }

    // A dispatcher may answer from another thread; the response is sent from the loop all the same.
    private void Answer(ushort serial, Result result)
    {
        if (!Loop.Ins.IsLoopThread)
        {
            Loop.Ins.Perform(() => Answer(serial, result));
            return;
        }

        Response(result.Err, serial, result.Data, null);
        result.Callback?.Invoke(result.CallbackData);
    }

    private void OnResponse(ushort serial, ushort err, byte[] data)
    {
        if (_requests.Remove(serial, out Action<Result>? cb))
        {
            cb?.Invoke(new Result(err, data));
        }
        else
        {
            Logger.Ins.Warn("{0} not exist in request pool", serial);
        }
    }

    private void OnPong(byte serial)
    {
        if (KeepAliveCounter > 0)
        {
            KeepAliveCounter--;
        }

        if (_pings.Remove(serial, out PingInfo ping))
        {
            ping.Callback?.Invoke((int)(_watch.ElapsedMilliseconds - ping.PingTime));
        }
    }
}
