// One open connection: framing, request/response matching by serial, pings, dispatch and a single close.
// Its state belongs to the network loop thread; socket completions only post jobs to the loop. Close is for any thread.
using System.Diagnostics;
using System.Net.Sockets;

namespace mom;

public sealed partial class Session
{
    private const int Open = 0;
    private const int Closed = 1;

    private readonly IDispatcher _dispatcher;
    private readonly Dictionary<ushort, Action<Result>?> _requests = new();
    private readonly Dictionary<byte, PingInfo> _pings = new();
    private readonly List<byte[]> _slices = new();
    private int _nextSlicesLeft;
    private readonly Stopwatch _watch;
    private int _closeFlag;
    private Extractor? _extractor;
    private long _lastResponseTime;
    private readonly SocketAsyncEventArgs _receiveAsyncEventArgs;
    private CircularBuffer? _receiveBuffer;
    private ushort _serialSeed;
    private byte _pingSerialSeed;
    private readonly ReceiveJob _receiveJob;

    public Session(Socket socket, ushort id, IDispatcher? dispatcher)
    {
        _watch = Stopwatch.StartNew();
        _closeFlag = Closed;
        UnderlineSocket = socket;
        Id = id;
        _dispatcher = dispatcher ?? new DefaultDispatcher();
        _receiveBuffer = new CircularBuffer(LibrarySettings.ReceiveBufferSize);
        _extractor = new Extractor(LibrarySettings.PackageMaxSize);
        _receiveJob = new ReceiveJob(this);
        _receiveAsyncEventArgs = new SocketAsyncEventArgs();
        _receiveAsyncEventArgs.Completed += OnReceiveCompleted;
    }

    /// The message kinds; the first byte of every message.
    public enum Pattern : byte
    {
        Push = 0,
        Request = 1,
        Response = 2,
        Ping = 3,
        Pong = 4,
        Sub = 5,
        Unsub = 6,
        Pub = 7,
    }

    public ushort Id { get; }

    /// "Session:" and the id, as the log lines show it.
    public string Name => string.Format("{0}:{1}", nameof(Session), Id);

    /// The connected socket; cleared once the close has been handled.
    public Socket? UnderlineSocket { get; set; }

    /// Pings sent and not yet answered.
    public int KeepAliveCounter { get; set; }

    /// True between Start and Close.
    public bool IsOpen => Volatile.Read(ref _closeFlag) == Open;

    /// Milliseconds since the last message of any kind arrived (since construction before the first).
    public long ElapsedSinceLastResponse => _watch.ElapsedMilliseconds - _lastResponseTime;

    /// Opens the session: issues the first receive and tells the dispatcher. Loop thread, once.
    public void Start()
    {
        Interlocked.Exchange(ref _closeFlag, Open);
        // Nothing received is handled before the dispatcher has heard of the open.
        ReceiveNext(inlineBudget: 0);
        _dispatcher.OnOpen(this);
    }

    /// Closes the session once; later calls, and calls before Start, do nothing. Any thread.
    public void Close(SessionCloseReason reason)
    {
        if (Interlocked.CompareExchange(ref _closeFlag, Closed, Open) != Open)
        {
            return;
        }

        Socket? socket = UnderlineSocket;
        try
        {
            socket?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("Close", e);
        }

        try
        {
            socket?.Close();
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("Close", e);
        }

        // The buffer and extractor belong to the loop, so they are released there, after any receive work queued before.
        Loop.Ins.Perform(() =>
        {
            UnderlineSocket = null;
            _receiveBuffer = null;
            _extractor = null;
            _dispatcher.OnClose(this, reason);
        });
    }

    /// A pending ping: when it was sent and whom to tell the lag.
    public readonly record struct PingInfo(long PingTime, Action<int>? Callback);

    // The session's one reusable job that processes a finished receive on the loop.
    private sealed class ReceiveJob(Session session) : IJob
    {
        public void Do() => session.ProcessReceive();
    }
}
