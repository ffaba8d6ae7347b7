// One WebSocket connection over the platform's ClientWebSocket. Calls come from the main thread;
// a socket-side task runs the handshake, the receive pump and the serialised sends, and every
// event goes through WebSocketEvents so that it is raised on the main thread.
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace IO;

public sealed partial class WebSocketTransport
{
    private readonly ClientWebSocket _socket = new();
    private readonly Channel<Outgoing> _outgoing =
        Channel.CreateUnbounded<Outgoing>(new UnboundedChannelOptions { SingleReader = true });
    private readonly CancellationTokenSource _abort = new();
    private int _phase = (int)TransportPhase.Created;
    private int _finished;

    /// <summary>Creates a socket for a ws or wss address; it connects only when told to open.</summary>
    public WebSocketTransport(Uri uri, bool pingEnabled = false, int pingFrequencyMilliseconds = IoSettings.DefaultRawPingFrequency)
    {
        ArgumentNullException.ThrowIfNull(uri);
        if (!uri.IsAbsoluteUri || (uri.Scheme != "ws" && uri.Scheme != "wss"))
        {
            throw new ArgumentException($"not a WebSocket address: {uri}", nameof(uri));
        }
        if (pingEnabled && pingFrequencyMilliseconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(pingFrequencyMilliseconds), "ping frequency must be positive");
        }
        Uri = uri;
        PingEnabled = pingEnabled;
        PingInterval = pingEnabled ? TimeSpan.FromMilliseconds(pingFrequencyMilliseconds) : TimeSpan.Zero;
        _socket.Options.KeepAliveInterval = PingInterval;
        if (pingEnabled)
        {
            // With a pong deadline the socket sends real ping frames and drops a silent link.
            _socket.Options.KeepAliveTimeout = PingInterval * IoSettings.RawPongTimeoutPeriods;
        }
    }

    /// <summary>Raised on the main thread once the handshake has completed.</summary>
    public event Action<WebSocketTransport>? Opened;

    /// <summary>Raised on the main thread for every whole text message.</summary>
    public event Action<WebSocketTransport, string>? TextReceived;

    /// <summary>Raised on the main thread for every whole binary message.</summary>
    public event Action<WebSocketTransport, byte[]>? BinaryReceived;

    /// <summary>Raised on the main thread once, when the connection has closed (code 1006 when no close frame came).</summary>
    public event Action<WebSocketTransport, int, string>? Closed;

    /// <summary>Raised on the main thread once, when the connection failed or was lost; no close follows.</summary>
    public event Action<WebSocketTransport, Exception?>? Failed;

    /// <summary>Raised on the main thread with a text for every failure and every refused call.</summary>
    public event Action<WebSocketTransport, string>? ErrorDescribed;

    /// <summary>The address this socket connects to.</summary>
    public Uri Uri { get; }

    /// <summary>Whether the socket sends its own ping frames.</summary>
    public bool PingEnabled { get; }

    /// <summary>Period of the socket's own ping frames; zero when they are off.</summary>
    public TimeSpan PingInterval { get; }

    /// <summary>Open as the main thread has been told: from the open event to the close or failure event.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Where the connection stands on the socket side.</summary>
    public TransportPhase Phase => (TransportPhase)Volatile.Read(ref _phase);

    /// <summary>Starts the handshake; the outcome arrives as an open or failure event.</summary>
    public void Open()
    {
        if (!MovePhase(TransportPhase.Created, TransportPhase.Opening))
        {
            Describe("Open: the socket was opened before");
            return;
        }
        WebSocketEvents.AttachToFrames();
        _ = Task.Run(RunAsync);
    }

    /// <summary>Starts the closing handshake after the sends queued so far; a close event follows.</summary>
    public void Close()
    {
        if (MovePhase(TransportPhase.Created, TransportPhase.Closed))
        {
            Volatile.Write(ref _finished, 1);
            return;
        }
        if (MovePhase(TransportPhase.Opening, TransportPhase.Closing))
        {
            _abort.Cancel();
            return;
        }
        if (MovePhase(TransportPhase.Open, TransportPhase.Closing))
        {
            _outgoing.Writer.TryWrite(Outgoing.CloseFrame);
            _abort.CancelAfter(IoSettings.WebSocketCloseTimeout);
        }
    }

    /// <summary>Queues one text message.</summary>
    public void Send(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Enqueue(new Outgoing(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text));
    }

    /// <summary>Queues the whole array as one binary message.</summary>
    public void Send(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Enqueue(new Outgoing(data, WebSocketMessageType.Binary));
    }

    /// <summary>The text scripts get for a failure: "error!" without an exception, else its message, or its full text when the message is empty.</summary>
    public static string ErrorText(Exception? error)
    {
        if (error == null)
        {
            return "error!";
        }
        return string.IsNullOrEmpty(error.Message) ? error.ToString() : error.Message;
    }

    private void Enqueue(Outgoing message)
    {
        if (Phase != TransportPhase.Open || !_outgoing.Writer.TryWrite(message))
        {
            Describe("Send: the socket is not open");
        }
    }

    private bool MovePhase(TransportPhase from, TransportPhase to) =>
        Interlocked.CompareExchange(ref _phase, (int)to, (int)from) == (int)from;

    private void Describe(string text) => WebSocketEvents.Post(() => Raise(ErrorDescribed, h => h(this, text)));

    private static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers == null)
        {
            return;
        }
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                call((T)handler);
            }
            catch (Exception e)
            {
                IoLog.Exception(e);
            }
        }
    }

    private readonly record struct Outgoing(byte[]? Data, WebSocketMessageType Type)
    {
        public static readonly Outgoing CloseFrame = new(null, WebSocketMessageType.Close);
    }
}
