// Keep-alive, reconnect, stop and close of the WebSocket client. The timers belong to the network
// loop's wheel, so they are armed and stopped by jobs on the loop; when one fires it only posts
// the client's own step to IO.UiLoop, and the step runs on the main thread.
using mom;

namespace IO;

public sealed partial class WebSocketClient
{
    private bool _keepAliveArmed;
    private bool _reconnectPending;

    /// <summary>Drops the current socket and pending requests and pings, and connects anew.</summary>
    public void Reconnect()
    {
        _lastResponseTime = 0;
        _stopped = false;
        _closeFlag = 1;
        KeepAliveCounter = 0;
        _serialSeed = 0;
        _pingSerialSeed = 0;
        _requests.Clear();
        _pings.Clear();
        _closeReason = "";
        _watch.Stop();
        CancelReconnect();
        _closingSocket = null;
        if (_socket != null)
        {
            var replaced = _socket;
            _socket = null;
            replaced.Close();
        }
        if (!Uri.TryCreate(_args.ConnectionStr, UriKind.Absolute, out var uri))
        {
            _dispatcher.OnError("Invalid connection string : " + _args.ConnectionStr);
            return;
        }
        WebSocketTransport socket;
        try
        {
            socket = new WebSocketTransport(uri);
        }
        catch (ArgumentException e)
        {
            _dispatcher.OnError(e.Message);
            return;
        }
        Bind(socket);
        socket.Open();
    }

    /// <summary>Closes for good: the close is reported as "Stop" and nothing reconnects.</summary>
    public void Stop()
    {
        if (_stopped)
        {
            return;
        }
        _stopped = true;
        _closeReason = "Stop";
        CancelReconnect();
        Close();
    }

    /// <summary>Closes the current socket and stops the keep-alive; the socket's close event reports the reason.</summary>
    public void Close()
    {
        if (_socket != null)
        {
            _closingSocket = _socket;
            _socket = null;
            _closingSocket.Close();
        }
        StopKeepAlive();
    }

    private void ArmKeepAlive()
    {
        _keepAliveArmed = true;
        var interval = _args.KeepAliveInterval;
        Loop.Ins.Perform(() => _scheduler.Invoke(KeepAliveFired, interval, interval));
    }

    private void StopKeepAlive()
    {
        _keepAliveArmed = false;
        Loop.Ins.Perform(() => _scheduler.Stop(KeepAliveFired));
    }

    private void ScheduleReconnect()
    {
        _reconnectPending = true;
        var delay = _args.ReconnectDelay;
        Loop.Ins.Perform(() => _scheduler.Invoke(ReconnectFired, delay));
    }

    private void CancelReconnect()
    {
        if (!_reconnectPending)
        {
            return;
        }
        _reconnectPending = false;
        Loop.Ins.Perform(() => _scheduler.Stop(ReconnectFired));
    }

    // Loop thread: hand the step to the main thread.
    private void KeepAliveFired() => PostToMain(OnKeepAliveTick, "keep-alive");

    private void ReconnectFired() => PostToMain(OnReconnectDue, "reconnect");

    private static void PostToMain(Action step, string what)
    {
        var queue = UiLoop.Ins;
        if (queue == null)
        {
            Logger.Ins.Warn($"WebSocket {what} timer fired with no UiLoop to run it");
            return;
        }
        queue.Perform(step);
    }

    private void OnKeepAliveTick()
    {
        if (!_keepAliveArmed || _socket == null)
        {
            return;
        }
        if (KeepAliveCounter > _args.KeepAliveCountDeadLine)
        {
            _closeReason = "ClosedByRemotePeer";
            Close();
            return;
        }
        if (ElapsedSinceLastResponse > _args.KeepAliveInterval)
        {
            Ping(null);
        }
    }

    private void OnReconnectDue()
    {
        if (!_reconnectPending || _stopped)
        {
            return;
        }
        _reconnectPending = false;
        Reconnect();
    }
}
