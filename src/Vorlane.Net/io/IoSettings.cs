// Settings of the script-facing networking (main-thread queue, launchers, WebSocket transport).
// Read on any thread; constants only.
namespace IO;

public static class IoSettings
{
    /// <summary>Drain period of the main-thread job queue: often enough for play, rare enough to batch a frame's traffic.</summary>
    public const float DispatchInterval = 0.2f;

    /// <summary>TCP connection string of a new argument record: a local server, the usual development set-up.</summary>
    public const string DefaultConnectionString = "127.0.0.1:5001";

    /// <summary>Wait before an automatic reconnect: long enough not to hammer a server that is restarting.</summary>
    public const uint DefaultReconnectDelay = 1000;

    /// <summary>Keep-alive period: a dead link is noticed within about a minute without costly traffic.</summary>
    public const uint DefaultKeepAliveInterval = 10000;

    /// <summary>Unanswered pings tolerated: rides out a few lost pongs on a mobile link.</summary>
    public const uint DefaultKeepAliveCountDeadLine = 5;

    /// <summary>Transport ping period of a raw socket created with only its address.</summary>
    public const int DefaultRawPingFrequency = 5000;

    /// <summary>How long a pinged raw socket waits for the pong before it drops the link: two missed periods.</summary>
    public const int RawPongTimeoutPeriods = 2;

    /// <summary>Largest incoming WebSocket message kept: far above the largest framed message, and a bound on what a peer can make us hold.</summary>
    public const int MaxWebSocketMessageBytes = 16 * 1024 * 1024;

    /// <summary>Receive buffer of the WebSocket pump: one full frame of the message protocol fits.</summary>
    public const int WebSocketReceiveBufferBytes = 8192;

    /// <summary>Time to wait for the server's answer to our close: a silent server still gets reported closed.</summary>
    public static readonly TimeSpan WebSocketCloseTimeout = TimeSpan.FromSeconds(3);

    /// <summary>Time the opening handshake may take: a server that accepts and never answers still gets an error.</summary>
    public static readonly TimeSpan WebSocketConnectTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Server of the sample hall's tagged TCP connection, "host:port"; empty keeps the hall offline, as a fresh install has no server.</summary>
    public static string HallServerAddress { get; set; } = "";

    /// <summary>Tag of the sample hall's connection.</summary>
    public const string HallConnectionTag = "hall";

    /// <summary>Lag reported when no pong can come.</summary>
    public const int NoLag = int.MaxValue;
}
