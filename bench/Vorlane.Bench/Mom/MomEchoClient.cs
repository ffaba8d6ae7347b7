// The message library's client against the framed echo server: a window of requests is kept in flight, each
// answer sending the next, from one reusable loop job and one reusable callback, so the benchmark allocates nothing.
using mom;

namespace Vorlane.Bench.Mom;

/// <summary>
/// Request only hands work over: it resets the counters, enqueues this object as a job and blocks
/// on _done. Do then sends the first window, and OnResult sends one more request per answer until
/// the batch is complete. Both sides use the counters without a lock, so one Request must return
/// before the next starts.
/// </summary>
public sealed class MomEchoClient : IJob, IDisposable
{
    /// <summary>
    /// Loop.Ins is shared by the whole process while each rig builds its own client, so the flag is
    /// static and the lock lets just one caller start Run.
    /// </summary>
    private static readonly object LoopGate = new();
    private static bool _loopStarted;

    private readonly Client _client;
    private readonly ManualResetEventSlim _opened = new();
    private readonly ManualResetEventSlim _done = new();
    private readonly Action<Result> _onResult;
    private byte[] _payload = [];
    private int _count;
    private int _window;
    private int _issued;
    private Session? _session;
    private int _answered;
    /// <summary>
    /// Request does not clear this, so after one failure each later Request on this client throws
    /// too.
    /// </summary>
    private int _failed;

    public MomEchoClient(int port)
    {
        StartLoop();
        Logger.Ins = new QuietLog();
        // Stored once, because passing the method itself would create a new delegate for each
        // request.
        _onResult = OnResult;
        _client = new Client(new Client.Config
        {
            Host = "127.0.0.1",
            Port = port,
            AutoReconnectEnabled = false,
            Dispatcher = new OpenDispatcher(_opened),
        });
        _client.Start();
        if (!_opened.Wait(TimeSpan.FromSeconds(10)))
        {
            throw new InvalidOperationException("The client did not connect.");
        }
    }

    /// Sends count requests of the payload, window of them in flight at once, and waits for every response.
    public void Request(byte[] payload, int count, int window)
    {
        _payload = payload;
        _count = count;
        _window = window;
        _issued = 0;
        _answered = 0;
        // Must come before Enqueue: a later reset could erase the signal of a batch already
        // answered, and Wait would hang.
        _done.Reset();
        Loop.Ins.Enqueue(this);
        // Failed answers are counted too, so they do not block this; a count or window of 0 would,
        // as nothing is sent.
        _done.Wait();
        if (_failed > 0)
        {
            throw new InvalidOperationException($"{_failed} requests failed.");
        }
    }

    public void Dispose() => Loop.Ins.Perform(_client.Stop);

    void IJob.Do()
    {
        _session = _client.Session ?? throw new InvalidOperationException("No session.");
        // With 65,536-byte payloads and count 256 the throughput run passes window 16: 16 go out
        // here, answers 1 to 240 each send another, and answer 256 sets _done.
        while (_issued < _window && _issued < _count)
        {
            _issued++;
            _session.Request(_payload, _onResult);
        }
    }

    private void OnResult(Result result)
    {
        // Data is read only when Err is 0; the echo is checked by length, not content.
        if (result.Err != 0 || result.Data!.Length != _payload.Length)
        {
            _failed++;
        }

        if (++_answered == _count)
        {
            _done.Set();
        }
        else if (_issued < _count)
        {
            _issued++;
            _session!.Request(_payload, _onResult);
        }
    }

    private static void StartLoop()
    {
        lock (LoopGate)
        {
            if (!_loopStarted)
            {
                new Thread(Loop.Ins.Run) { IsBackground = true, Name = "network loop" }.Start();
                _loopStarted = true;
            }
        }
    }

    private sealed class OpenDispatcher(ManualResetEventSlim opened) : DefaultDispatcher
    {
        public override void OnOpen(Session session) => opened.Set();

        public override void OnClose(Session session, SessionCloseReason reason)
        {
        }
    }

    /// <summary>
    /// Drops debug messages and sends the rest to standard error.
    /// </summary>
    private sealed class QuietLog : ILog
    {
        public void Debug(string message)
        {
        }

        public void Error(string message) => Console.Error.WriteLine(message);

        public void Error(string format, params object?[]? args) => Console.Error.WriteLine(DefaultLogger.Fill(format, args));

        public void Fatal(string format, params object?[]? args) => Console.Error.WriteLine(DefaultLogger.Fill(format, args));

        public void Warn(object? message) => Console.Error.WriteLine(message);

        public void Warn(string message) => Console.Error.WriteLine(message);

        public void Warn(string format, params object?[]? args) => Console.Error.WriteLine(DefaultLogger.Fill(format, args));

        public void Exception(string msg, Exception e) => Console.Error.WriteLine(DefaultLogger.FormatException(msg, e));
    }
}
