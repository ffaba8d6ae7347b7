// Incoming bytes: one receive at a time into the session's buffer, cut into packages, reassembled into messages
// and dispatched. Everything here runs on the loop thread except OnReceiveCompleted, which only posts.
using System.Net.Sockets;

namespace mom;

public sealed partial class Session
{
    /// Issues the next receive.
    public void WakeupReceive() => ReceiveNext(LibrarySettings.InlineReceives);

    // Starts receives until one is pending; up to inlineBudget of those that complete at once are handled here.
    private void ReceiveNext(int inlineBudget)
    {
        for (int inline = 0; ; inline++)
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
                if (socket.ReceiveAsync(_receiveAsyncEventArgs))
                {
                    return;
                }
            }
            catch (ObjectDisposedException)
            {
                // Closed meanwhile on another thread; the close reports itself.
                return;
            }
            catch (Exception e)
            {
                Logger.Ins.Exception("Receive", e);
                Close(SessionCloseReason.ReadError);
                return;
            }

            // Completed at once: handle a few in a row, then queue the rest so a fast peer cannot hold the loop.
            if (inline >= inlineBudget)
            {
                Loop.Ins.Enqueue(_receiveJob);
                return;
            }

            if (!HandleReceived())
            {
                return;
            }
        }
    }

    private void OnReceiveCompleted(object? sender, SocketAsyncEventArgs e) => Loop.Ins.Enqueue(_receiveJob);

    private void ProcessReceive()
    {
        if (HandleReceived())
        {
            ReceiveNext(LibrarySettings.InlineReceives);
        }
    }

    // The bytes of the finished receive: cut, dispatched; false when the session is closed or closes.
    private bool HandleReceived()
    {
        CircularBuffer? buffer = _receiveBuffer;
        Extractor? extractor = _extractor;
        if (!IsOpen || buffer is null || extractor is null)
        {
            return false;
        }

        SocketAsyncEventArgs e = _receiveAsyncEventArgs;
        if (e.SocketError != SocketError.Success)
        {
            Close(SessionCloseReason.ReadError);
            return false;
        }

        if (e.BytesTransferred == 0)
        {
            Close(SessionCloseReason.ClosedByRemotePeer);
            return false;
        }

        buffer.MoveByWrite((ushort)e.BytesTransferred);
        ushort packages = 0;
        if (extractor.Process(buffer, ref packages) == PackerError.Failed)
        {
            Close(SessionCloseReason.PackError);
            return false;
        }

        if (buffer.Overload)
        {
            buffer.Arrange();
        }

        DispatchPackages(extractor);
        return IsOpen;
    }

    private void DispatchPackages(Extractor extractor)
    {
        while (IsOpen && extractor.Packages.TryDequeue(out byte[]? package))
        {
            try
            {
                Dispatch(package, extractor);
            }
            catch (Exception e)
            {
                Logger.Ins.Exception("Dispatch", e);
                Close(SessionCloseReason.ReadError);
            }
        }
    }

    // One package: the slices-left byte and a slice of the message.
    private void Dispatch(byte[] package, Extractor extractor)
    {
        byte slicesLeft = package[0];
        // A message counts its slices down to 1, so it never holds more than 255 of them. Any other count
        // would let a peer that never finishes its message grow it without end.
        if (slicesLeft == 0 || (_slices.Count > 0 && slicesLeft != _nextSlicesLeft))
        {
            Logger.Ins.Warn("Frame with {0} slices left breaks the count of its message.", slicesLeft);
            Close(SessionCloseReason.PackError);
            _slices.Clear();
            return;
        }

        _nextSlicesLeft = slicesLeft - 1;

        try
        {
            if (slicesLeft == 1 && _slices.Count == 0)
            {
                DispatchGuarded(new ReceivedMessage(package));
                extractor.Recycle(package);
            }
            else
            {
                _slices.Add(package);
                if (slicesLeft == 1)
                {
                    DispatchGuarded(new ReceivedMessage(_slices));
                }
            }
        }
        finally
        {
            if (slicesLeft == 1)
            {
                foreach (byte[] slice in _slices)
                {
                    extractor.Recycle(slice);
                }

                _slices.Clear();
            }

            Monitor.Ins.IncReaded();
        }
    }

    private void DispatchGuarded(ReceivedMessage message)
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
    private void Dispatch(ReceivedMessage message)
    {
        _lastResponseTime = _watch.ElapsedMilliseconds;
        switch ((Pattern)message.ByteAt(0))
        {
            case Pattern.Push:
                _dispatcher.OnPush(this, message.CopyFrom(1));
                break;
            case Pattern.Request:
                DispatchRequest(message.UInt16At(1), message);
                break;
            case Pattern.Response:
                ushort serial = message.UInt16At(1);
                ushort err = message.UInt16At(3);
                OnResponse(serial, err, message.CopyFrom(5));
                break;
            case Pattern.Ping:
                Pong(message.ByteAt(1));
                break;
            case Pattern.Pong:
                OnPong(message.ByteAt(1));
                break;
        }
    }

    private void DispatchRequest(ushort serial, ReceivedMessage message)
    {
        try
        {
            _dispatcher.OnRequest(this, message.CopyFrom(3), result => Answer(serial, result));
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
