// Socket events of the WebSocket client, raised on the main thread: open, incoming messages,
// close and error. Events of a socket that a reconnect replaced are ignored.
using System.Buffers.Binary;
using System.Text;
using mom;
using Pattern = mom.Session.Pattern;

namespace IO;

public sealed partial class WebSocketClient
{
    /// <summary>
    /// Makes the socket current before subscribing, so its events pass the identity checks below.
    /// Each event passes its own socket as the first argument, and the handlers compare that with
    /// the fields; nothing is unsubscribed when a reconnect replaces the socket. Text is turned
    /// into UTF-8 bytes so both message kinds go through the same frame joining.
    /// </summary>
    private void Bind(WebSocketTransport socket)
    {
        _socket = socket;
        socket.Opened += OnSocketOpen;
        socket.TextReceived += (s, text) => OnSocketMessage(s, Encoding.UTF8.GetBytes(text));
        socket.BinaryReceived += OnSocketMessage;
        socket.Closed += OnSocketClosed;
        socket.Failed += OnSocketError;
    }

    // The current socket speaks for the client; a socket dropped by Close still reports its close.
    private bool IsCurrent(WebSocketTransport socket) => socket == _socket;

    /// <summary>
    /// Close moves the socket from _socket to _closingSocket, which lets its final event through
    /// here while IsCurrent already rejects its messages. Reconnect clears both fields, so late
    /// events of the replaced socket fail both checks.
    /// </summary>
    private bool IsReporting(WebSocketTransport socket) => socket == _socket || socket == _closingSocket;

    private void OnSocketOpen(WebSocketTransport socket)
    {
        if (!IsCurrent(socket))
        {
            return;
        }
        Vorlane.Util.Log(string.Format("{0} connected!", _args.ConnectionStr));
        // Send refuses everything while this flag is 1, so it must be cleared before the
        // keep-alive or a script can send.
        _closeFlag = 0;
        _watch.Start();
        Vorlane.Util.Log(string.Format("KeepAliveInterval:{0}!", _args.KeepAliveInterval));
        ArmKeepAlive();
        _dispatcher.OnOpen();
    }

    private void OnSocketClosed(WebSocketTransport socket, int code, string text)
    {
        if (!IsReporting(socket))
        {
            return;
        }
        // Forgetting the closing socket makes a further close or error event from it fail
        // IsReporting, so one Close is reported once.
        if (socket == _closingSocket)
        {
            _closingSocket = null;
        }
        _closeFlag = 1;
        Vorlane.Util.Log(string.Format("{0} closed by {1}!", _args.ConnectionStr, _closeReason));
        // The reason is the client's own text, set by Stop or the keep-alive check; the
        // transport's code and text are not passed on.
        _dispatcher.OnClose(_closeReason);
        // A keep-alive timeout closes without setting _stopped, so it leads to a reconnect here,
        // whereas Stop sets the flag first and ends the connection.
        if (!_stopped && _args.AutoReconnectEnabled)
        {
            ScheduleReconnect();
        }
    }

    private void OnSocketError(WebSocketTransport socket, Exception? error)
    {
        if (!IsReporting(socket))
        {
            return;
        }
        if (socket == _closingSocket)
        {
            _closingSocket = null;
        }
        _closeFlag = 1;
        var message = WebSocketTransport.ErrorText(error);
        Vorlane.Util.Log(string.Format("{0}is error,reason is {1}", _args.ConnectionStr, message));
        _dispatcher.OnError(message);
        // A stopped client stays stopped: its launcher has forgotten it.
        if (!_stopped && _args.AutoReconnectEnabled)
        {
            ScheduleReconnect();
        }
    }

    private void OnSocketMessage(WebSocketTransport socket, byte[] frames)
    {
        if (!IsCurrent(socket))
        {
            return;
        }
        // Stamped before the frames are checked, so even a malformed message counts as a sign of
        // life and holds back the next keep-alive ping.
        _lastResponseTime = _watch.ElapsedMilliseconds;
        if (!MessageFrames.TryJoin(frames, out var message, out var problem))
        {
            Logger.Ins.Warn(string.Format("{0} sent a message with bad frames ({1}); ignored", _args.ConnectionStr, problem));
            return;
        }
        Dispatch(message);
    }

    /// <summary>
    /// Byte 0 is the pattern and serials are little-endian. A response of pattern, 2, 1, 0, 0 has
    /// serial 258, error 0 and no data. The length guards cover the fixed header, 3 bytes for a
    /// request and 5 for a response, so a shorter message falls to the default case instead of
    /// failing in the reads.
    /// </summary>
    private void Dispatch(byte[] message)
    {
        switch ((Pattern)message[0])
        {
            case Pattern.Push:
                _dispatcher.OnPush(message[1..]);
                break;
            case Pattern.Request when message.Length >= 3:
                OnServerRequest(BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(1)), message[3..]);
                break;
            case Pattern.Response when message.Length >= 5:
                OnResponse(BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(1)),
                    BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(3)), message[5..]);
                break;
            case Pattern.Ping when message.Length >= 2:
                // Echoes the serial byte, by which the sender can match the pong to its ping.
                Send([(byte)Pattern.Pong, message[1]], null);
                break;
            case Pattern.Pong when message.Length >= 2:
                OnPong(message[1]);
                break;
            default:
                // Sub, Unsub, Pub, unknown patterns and short messages are not for the client.
                break;
        }
    }

    /// <summary>
    /// The dispatcher only logs requests and does not invoke the callback, so a response goes out
    /// from here only when OnRequest throws.
    /// </summary>
    private void OnServerRequest(ushort serial, byte[] data)
    {
        try
        {
            _dispatcher.OnRequest(data, result =>
            {
                Respond(result.Err, serial, result.Data);
                result.Callback?.Invoke(result.CallbackData);
            });
        }
        catch (Exception e)
        {
            Respond(ResultCode.HandlerFailed, serial, null);
            Logger.Ins.Exception("Pattern.Request", e);
        }
    }

    /// <summary>
    /// Writes the layout that Dispatch reads for a response: pattern, serial, error, then data from
    /// offset 5. Null data gives a bare 5-byte header.
    /// </summary>
    private void Respond(ushort error, ushort serial, byte[]? data)
    {
        var message = new byte[5 + (data?.Length ?? 0)];
        message[0] = (byte)Pattern.Response;
        BinaryPrimitives.WriteUInt16LittleEndian(message.AsSpan(1), serial);
        BinaryPrimitives.WriteUInt16LittleEndian(message.AsSpan(3), error);
        data?.CopyTo(message, 5);
        Send(message, null);
    }

    private void OnResponse(ushort serial, ushort error, byte[] data)
    {
        // Removed before the callback runs, so a repeated response finds nothing and is only
        // logged, and the callback may itself send requests.
        if (!_requests.Remove(serial, out var cb))
        {
            Logger.Ins.Warn(string.Format("{0} not exist in request pool", serial));
            return;
        }
        cb?.Invoke(new Result(error, data));
    }

    private void OnPong(byte serial)
    {
        if (_pings.Remove(serial, out var ping))
        {
            // Both times come from the same stopwatch: a ping sent at 1000 and answered at 1045
            // reports 45.
            ping.Callback?.Invoke((int)(_watch.ElapsedMilliseconds - ping.PingTime));
        }
        // Lowered even for a pong with no matching ping, but not below zero. OnKeepAliveTick
        // closes the connection once this count exceeds the configured limit.
        if (KeepAliveCounter > 0)
        {
            KeepAliveCounter--;
        }
    }
}
