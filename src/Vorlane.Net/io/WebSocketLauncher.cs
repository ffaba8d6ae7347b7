// Scripts' tagged WebSocket connections of the message protocol. Everything runs on the calling
// (main) thread; request and lag answers reach the script directly, events through IO.UiLoop.
namespace IO;

public static class WebSocketLauncher
{
    private static readonly Dictionary<string, WebSocketClient> _webSocketClients = new(StringComparer.Ordinal);
    private static readonly LoopStart _loop = new();

    /// <summary>Starts the network loop once per process; without it clients never ping or reconnect by themselves.</summary>
    public static void Init() => _loop.Init();

    /// <summary>Opens a connection to a ws or wss address under a tag; a bad address or a tag in use raises an error and creates nothing.</summary>
    public static void Start(string tag, LauncherArgs args, Action<string, string, byte[]>? trigger)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(args);
        var uri = new Uri(args.ConnectionStr ?? throw new ArgumentException("no connection string", nameof(args)));
        // Refuse the tag before the socket starts opening, so a refused start leaves no connection behind.
        if (_webSocketClients.ContainsKey(tag))
        {
            throw new ArgumentException($"An item with the same key has already been added. Key: {tag}", nameof(tag));
        }
        var socket = new WebSocketTransport(uri);
        socket.Open();
        var client = new WebSocketClient(socket, args, new WebSocketDispatcher(trigger));
        _webSocketClients.Add(tag, client);
    }

    /// <summary>Stops the tag's client and forgets the tag; its close still reports ("OnClose", "Stop").</summary>
    public static void Stop(string tag)
    {
        if (TryFind(tag, "Stop", out var client))
        {
            client.Stop();
            _webSocketClients.Remove(tag);
        }
    }

    /// <summary>Stops every client, forgets every tag and ends the process's network loop for good.</summary>
    public static void StopAll()
    {
        foreach (var client in _webSocketClients.Values)
        {
            client.Stop();
        }
        _webSocketClients.Clear();
        NetworkLoop.End();
    }

    /// <summary>Has the tag's client drop its socket and connect again.</summary>
    public static void Reconnect(string tag)
    {
        if (TryFind(tag, "Reconnect", out var client))
        {
            client.Reconnect();
        }
    }

    /// <summary>Subscribes to a subject; dropped without a socket.</summary>
    public static void Sub(string tag, string subject)
    {
        ArgumentNullException.ThrowIfNull(subject);
        if (TryFind(tag, "Sub", out var client) && client.HasSocket)
        {
            client.Sub(subject);
        }
    }

    /// <summary>Sends a request; cb(err, data) runs on the main thread, at once with 8 when there is no socket.</summary>
    public static void Request(string tag, byte[]? data, Action<ushort, byte[]>? cb)
    {
        if (!TryFind(tag, "Request", out var client))
        {
            return;
        }
        if (!client.HasSocket)
        {
            cb?.Invoke(mom.ResultCode.NoSession, []);
            return;
        }
        client.Request(data, result => cb?.Invoke(result.Err, result.Data ?? []));
    }

    /// <summary>Sends a push; dropped without a socket.</summary>
    public static void Push(string tag, byte[]? data)
    {
        if (TryFind(tag, "Push", out var client) && client.HasSocket)
        {
            client.Push(data, null);
        }
    }

    /// <summary>Measures the round trip; cb(milliseconds) runs at most once on the main thread.</summary>
    public static void Lag(string tag, Action<int>? cb)
    {
        if (!TryFind(tag, "Lag", out var client))
        {
            return;
        }
        if (!client.HasSocket)
        {
            cb?.Invoke(IoSettings.NoLag);
            return;
        }
        client.Ping(cb);
    }

    /// <summary>Tags registered now (for diagnostics and tests).</summary>
    public static IReadOnlyCollection<string> Tags => _webSocketClients.Keys;

    /// <summary>The client under a tag, for tests.</summary>
    internal static WebSocketClient? Find(string tag) => _webSocketClients.GetValueOrDefault(tag);

    /// <summary>The network loop thread, when this launcher started it.</summary>
    internal static Thread? StartedLoopThread => _loop.StartedThread;

    private static bool TryFind(string tag, string operation, out WebSocketClient client)
    {
        ArgumentNullException.ThrowIfNull(tag);
        if (_webSocketClients.TryGetValue(tag, out client!))
        {
            return true;
        }
        Vorlane.Util.LogError(operation + " No WebSocketClient Tag " + tag);
        return false;
    }
}
