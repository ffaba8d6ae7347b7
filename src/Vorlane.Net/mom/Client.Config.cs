// The client's settings record, with the defaults the constructor sets.
namespace mom;

public sealed partial class Client
{
    public sealed class Config
    {
        /// Host name or IP address literal.
        public string? Host { get; set; }

        public int Port { get; set; }

        /// Milliseconds between a failure and the reconnect: long enough not to hammer a server that is down.
        public uint ReconnectDelay { get; set; } = 2000;

        /// Milliseconds of keep-alive period and of silence before a ping: cheap, yet finds a dead link within a minute.
        public uint KeepAliveInterval { get; set; } = 10000;

        /// Unanswered pings tolerated; one more closes the session, so a slow but live peer is not dropped.
        public uint KeepAliveCountDeadLine { get; set; } = 5;

        /// Reconnect by itself after errors and closes: the game expects to stay online.
        public bool AutoReconnectEnabled { get; set; } = true;

        /// The user's dispatcher; a DefaultDispatcher when absent.
        public IDispatcher? Dispatcher { get; set; }
    }
}
