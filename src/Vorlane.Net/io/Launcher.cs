// Scripts' tagged TCP connections of the message protocol. Called on the main thread; every
// protocol step runs as a job on the network loop, and every answer comes back through IO.UiLoop.
using System.Globalization;
using System.Net;
using mom;

namespace IO;

public static class Launcher
{
    private static readonly Dictionary<string, ClientData> _tcpClients = new(StringComparer.Ordinal);
    private static readonly LoopStart _loop = new();

    /// <summary>Starts the network loop once per process.</summary>
    public static void Init() => _loop.Init();

    /// <summary>Opens a connection under a tag; a tag already in use raises an error and leaves the earlier connection alone.</summary>
    public static void Start(string tag, LauncherArgs arg, Action<string, string, byte[]>? trigger)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(arg);
        Init();
        var text = arg.ConnectionStr ?? "";
        var pieces = text.Split(':', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length != 2)
        {
            Vorlane.Util.LogError("Invalid connection string : " + text);
            return;
        }
        if (!int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var port) || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            Vorlane.Util.LogError("Invalid port : " + pieces[1]);
            return;
        }
        // Refuse the tag before anything connects, so a refused start leaves no connection behind.
        if (_tcpClients.ContainsKey(tag))
        {
            throw new ArgumentException($"An item with the same key has already been added. Key: {tag}", nameof(tag));
        }
        var dispatcher = new Dispatcher(trigger);
        var client = new Client(new Client.Config
        {
            Host = pieces[0],
            Port = port,
            AutoReconnectEnabled = arg.AutoReconnectEnabled,
            ReconnectDelay = arg.ReconnectDelay,
            KeepAliveCountDeadLine = arg.KeepAliveCountDeadLine,
            KeepAliveInterval = arg.KeepAliveInterval,
            Dispatcher = dispatcher,
        });
        var start = new Thread(() => RunStart(client, dispatcher)) { IsBackground = true, Name = "tcp start " + tag };
        start.Start();
        _tcpClients.Add(tag, new ClientData(client, start));
    }

    /// <summary>Stops the tag's connection and forgets the tag; an open session reports ("OnClose", "Stop").</summary>
    public static void Stop(string tag)
    {
        if (!TryFind(tag, out var data))
        {
            return;
        }
        data.LoopThread.Join();
        Loop.Ins.Perform(data.TcpClient.Stop);
        _tcpClients.Remove(tag);
    }

    /// <summary>Stops every connection, forgets every tag and ends the network loop for good.</summary>
    public static void StopAll()
    {
        foreach (var data in _tcpClients.Values)
        {
            data.LoopThread.Join();
            Loop.Ins.Perform(data.TcpClient.Stop);
        }
        _tcpClients.Clear();
        NetworkLoop.End();
    }

    /// <summary>Has the tag's client close and connect again.</summary>
    public static void Reconnect(string tag) => OnLoop(tag, data => data.TcpClient.Reconnect());

    /// <summary>Subscribes the tag's session to a subject; dropped without a session.</summary>
    public static void Sub(string tag, string subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        OnLoop(tag, data => OpenSession(data)?.Sub(subject));
    }

    /// <summary>Sends a request; cb(err, data) runs once on the main thread, with 8 when there is no session.</summary>
    public static void Request(string tag, byte[]? data, Action<ushort, byte[]>? cb) => OnLoop(tag, client =>
    {
        var session = OpenSession(client);
        if (session == null)
        {
            ToMain(() => cb?.Invoke(ResultCode.NoSession, []));
            return;
        }
        session.Request(data, result => ToMain(() => cb?.Invoke(result.Err, result.Data ?? [])));
    });

    /// <summary>Sends a push; dropped without a session.</summary>
    public static void Push(string tag, byte[]? data) => OnLoop(tag, client => OpenSession(client)?.Push(data, null));

    /// <summary>Measures the round trip; cb(milliseconds) runs at most once on the main thread.</summary>
    public static void Lag(string tag, Action<int>? cb) => OnLoop(tag, client =>
    {
        var session = OpenSession(client);
        if (session == null)
        {
            ToMain(() => cb?.Invoke(IoSettings.NoLag));
            return;
        }
        session.Ping(lag => ToMain(() => cb?.Invoke(lag)));
    });

    /// <summary>The network loop thread, when this launcher started it.</summary>
    internal static Thread? StartedLoopThread => _loop.StartedThread;

    /// <summary>Tags registered now (for diagnostics and tests).</summary>
    public static IReadOnlyCollection<string> Tags => _tcpClients.Keys;

    private static bool TryFind(string tag, out ClientData data)
    {
        ArgumentNullException.ThrowIfNull(tag);
        if (_tcpClients.TryGetValue(tag, out data))
        {
            return true;
        }
        Vorlane.Util.LogError("No TcpClient Tag " + tag);
        return false;
    }

    // Loop-side jobs wait for the tag's start thread, so they never overlap the client's first start.
    private static void OnLoop(string tag, Action<ClientData> job)
    {
        if (!TryFind(tag, out var data))
        {
            return;
        }
        Loop.Ins.Perform(() =>
        {
            data.LoopThread.Join();
            job(data);
        });
    }

    private static Session? OpenSession(ClientData data) => data.TcpClient.Session is { IsOpen: true } session ? session : null;

    private static void ToMain(Action action)
    {
        var queue = UiLoop.Ins;
        if (queue == null)
        {
            Logger.Ins.Warn("No UiLoop to deliver a TCP answer; dropped");
            return;
        }
        queue.Perform(action);
    }

    private static void RunStart(Client client, Dispatcher dispatcher)
    {
        try
        {
            client.Start();
        }
        catch (Exception e)
        {
            // A refused start (for example port 0) leaves the client idle; the script hears why.
            Logger.Ins.Exception("Start", e);
            dispatcher.OnError(e.Message);
        }
    }
}
