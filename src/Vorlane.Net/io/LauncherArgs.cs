// Connection settings of one tagged connection, TCP or WebSocket; scripts create and fill it.
// Main thread.
namespace IO;

public sealed class LauncherArgs
{
    /// <summary>Host, a colon and the port for TCP; a whole ws or wss address for WebSocket.</summary>
    public string ConnectionStr { get; set; } = IoSettings.DefaultConnectionString;

    /// <summary>Milliseconds to wait before an automatic reconnect.</summary>
    public uint ReconnectDelay { get; set; } = IoSettings.DefaultReconnectDelay;

    /// <summary>Milliseconds of the keep-alive period, and of silence before a ping.</summary>
    public uint KeepAliveInterval { get; set; } = IoSettings.DefaultKeepAliveInterval;

    /// <summary>Unanswered pings tolerated before the connection counts as dead.</summary>
    public uint KeepAliveCountDeadLine { get; set; } = IoSettings.DefaultKeepAliveCountDeadLine;

    /// <summary>Whether to reconnect after an error or a close not caused by a stop.</summary>
    public bool AutoReconnectEnabled { get; set; } = true;
}
