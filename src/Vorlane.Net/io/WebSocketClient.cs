// The framed message protocol over one WebSocket connection: requests and responses, pushes,
// subscriptions, pings. All of its state lives on the main thread; only its two timers sit on the
// network loop's wheel, armed and stopped through the loop and firing back through IO.UiLoop.
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using mom;
using Pattern = mom.Session.Pattern;

namespace IO;

public sealed partial class WebSocketClient
{
    private readonly Dictionary<ushort, Action<Result>?> _requests = new();
    private readonly Dictionary<byte, PingInfo> _pings = new();
    private readonly Stopwatch _watch = new();
    private readonly Scheduler _scheduler = new();
    private readonly LauncherArgs _args;
    private readonly WebSocketDispatcher _dispatcher;
    private ushort _serialSeed;
    private byte _pingSerialSeed;
    private int _closeFlag = 1;
    private long _lastResponseTime;
    private string _closeReason = "";
    private bool _stopped;
    private WebSocketTransport? _socket;
    private WebSocketTransport? _closingSocket;

    /// <summary>A ping waiting for its pong: when it went out and who wants the lag.</summary>
    public readonly record struct PingInfo(long PingTime, Action<int>? Callback);

    /// <summary>Takes over a socket that has been told to open, and listens to it.</summary>
    public WebSocketClient(WebSocketTransport webSocket, LauncherArgs args, WebSocketDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(webSocket);
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _args = args;
        _dispatcher = dispatcher;
        Bind(webSocket);
    }

    /// <summary>Pings sent and not yet answered.</summary>
    public int KeepAliveCounter { get; set; }

    /// <summary>Milliseconds since the last message of any kind arrived.</summary>
    public long ElapsedSinceLastResponse => _watch.ElapsedMilliseconds - _lastResponseTime;

    /// <summary>Whether the client holds a socket (none after a close, until the next reconnect).</summary>
    public bool HasSocket => _socket != null;

    /// <summary>Whether the current socket has opened and not closed since.</summary>
    public bool IsOpen => _closeFlag == 0;

    /// <summary>Text reported with the next close: empty, "Stop" or "ClosedByRemotePeer".</summary>
    public string CloseReason => _closeReason;

    /// <summary>Whether Stop has been called since the last reconnect.</summary>
    public bool IsStopped => _stopped;

    /// <summary>The connection's settings.</summary>
    public LauncherArgs Args => _args;

    /// <summary>Sends a request; cb gets the response, or 4, 5 or 2 when it cannot go out.</summary>
    public void Request(byte[]? data, Action<Result>? cb)
    {
        if (data == null || data.Length == 0)
        {
            cb?.Invoke(new Result(ResultCode.EmptyRequest));
            return;
        }
        var serial = ++_serialSeed;
        if (_requests.ContainsKey(serial))
        {
            cb?.Invoke(new Result(ResultCode.SerialPending));
            return;
        }
        _requests[serial] = cb;
        var message = new byte[3 + data.Length];
        message[0] = (byte)Pattern.Request;
        BinaryPrimitives.WriteUInt16LittleEndian(message.AsSpan(1), serial);
        data.CopyTo(message, 3);
        Send(message, sent =>
        {
            if (!sent)
            {
                cb?.Invoke(new Result(ResultCode.SendFailed));
            }
        });
    }

    /// <summary>Sends a push; cb, if any, hears whether it went out.</summary>
    public void Push(byte[]? data, Action<bool>? cb)
    {
        byte[] message = data == null || data.Length == 0 ? [(byte)Pattern.Push] : [(byte)Pattern.Push, .. data];
        Send(message, cb);
    }

    /// <summary>Subscribes to a subject.</summary>
    public void Sub(string subject) => Send(Subject(Pattern.Sub, subject, null), null);

    /// <summary>Ends a subscription.</summary>
    public void Unsub(string subject) => Send(Subject(Pattern.Unsub, subject, null), null);

    /// <summary>Publishes bytes under a subject.</summary>
    public void Pub(string subject, byte[]? data) => Send(Subject(Pattern.Pub, subject, data), null);

    /// <summary>Measures the round trip; cb gets the milliseconds, or the no-lag value when the ping cannot go out.</summary>
    public void Ping(Action<int>? cb)
    {
        var serial = ++_pingSerialSeed;
        if (_pings.ContainsKey(serial))
        {
            return;
        }
        _pings[serial] = new PingInfo(_watch.ElapsedMilliseconds, cb);
        KeepAliveCounter++;
        Send([(byte)Pattern.Ping, serial], sent =>
        {
            if (!sent)
            {
                _pings.Remove(serial);
                cb?.Invoke(IoSettings.NoLag);
            }
        });
    }

    private static byte[] Subject(Pattern pattern, string subject, byte[]? data)
    {
        ArgumentNullException.ThrowIfNull(subject);
        var name = Encoding.ASCII.GetBytes(subject);
        var message = new byte[1 + name.Length + (data?.Length ?? 0)];
        message[0] = (byte)pattern;
        name.CopyTo(message, 1);
        data?.CopyTo(message, 1 + name.Length);
        return message;
    }

    private void Send(byte[] message, Action<bool>? cb)
    {
        if (_closeFlag == 1 || message.Length == 0 || _socket == null)
        {
            cb?.Invoke(false);
            return;
        }
        var frames = MessageFrames.Frame(message);
        if (frames == null)
        {
            Logger.Ins.Warn($"message of {message.Length} bytes is too long to frame; not sent");
            cb?.Invoke(false);
            return;
        }
        _socket.Send(frames);
        cb?.Invoke(true);
    }
}
