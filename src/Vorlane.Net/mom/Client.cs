// The TCP client: resolves the host, connects, runs one session per connection, keeps it alive with pings
// and reconnects after failures. Its state belongs to the loop thread; only a client's first Start may run elsewhere.
using System.Net;
using System.Net.Sockets;

namespace mom;

public sealed partial class Client
{
    private readonly Config _config;
    private readonly InternalDispatcher _dispatcher;
    private readonly Scheduler _scheduler;
    private readonly Action _keepAlive;
    private readonly Action _reconnect;
    private Socket? _underlineSocket;
    private SocketAsyncEventArgs? _connectEvent;
    private bool _stopped;

    public Client(Config cfg)
    {
        _scheduler = new Scheduler();
        if (cfg is null)
        {
            throw new ArgumentNullException("Config is null.", (Exception?)null);
        }

        _config = cfg;
        _keepAlive = KeepAlive;
        _reconnect = Reconnect;
        _dispatcher = new InternalDispatcher(cfg.Dispatcher ?? new DefaultDispatcher(), OnSessionClosed);
        Logger.Ins.Debug(string.Format("TcpClient : {0}:{1}", Host, Port));
    }

    /// Resolves host names; replaceable so that resolution can be exercised without a name server.
    internal static Func<string, IPAddress[]> HostResolver { get; set; } = Dns.GetHostAddresses;

    public Config Configuration => _config;

    public string? Host => _config.Host;

    public int Port => _config.Port;

    public uint ReconnectDelay => _config.ReconnectDelay;

    public uint KeepAliveInterval => _config.KeepAliveInterval;

    public uint KeepAliveCountDeadLine => _config.KeepAliveCountDeadLine;

    public bool AutoReconnectEnabled => _config.AutoReconnectEnabled;

    /// The address resolved by the last start.
    public IPAddress? Address { get; private set; }

    public IPEndPoint? EndPoint { get; private set; }

    /// The session of the last connection; it stays here, closed, after it closes, until the next Start or Stop.
    public Session? Session { get; private set; }

    /// Connects from scratch, closing any live session first.
    public void Start()
    {
        Stop();
        if (!ParseAddress())
        {
            string message = string.Format("Parse address {0}:{1} failed.", Host, Port);
            Loop.Ins.Perform(() => OnError(message));
            return;
        }

        if (string.IsNullOrEmpty(Host) || Port == 0)
        {
            // Reported, not raised: Start often runs on a thread of its own, where an escaping error ends the process.
            Loop.Ins.Perform(() => _dispatcher.OnError("Address must be setted before start!"));
            return;
        }

        var connectEvent = new SocketAsyncEventArgs { RemoteEndPoint = EndPoint };
        connectEvent.Completed += OnConnectCompleted;
        _connectEvent = connectEvent;
        _stopped = false;
        try
        {
            // Inside the guard: a family the machine cannot open must be reported, not raised on the start thread.
            _underlineSocket = SocketExt.CreateTcpSocket(Address!.AddressFamily);
            if (!_underlineSocket.ConnectAsync(connectEvent))
            {
                OnConnectCompleted(_underlineSocket, connectEvent);
            }
        }
        catch (Exception e)
        {
            string message = string.Format("Connection failed, detail {0} : {1}", e.Message, e.StackTrace);
            Loop.Ins.Perform(() => OnError(message));
        }
    }

    /// Closes the live session with Stop, abandons a connect under way and cancels a pending reconnect.
    public void Stop()
    {
        // A stop the user asked for must not be undone by a reconnect that was already scheduled.
        _scheduler.Stop(_reconnect);
        if (_stopped)
        {
            return;
        }

        _stopped = true;
        _connectEvent?.Dispose();
        _connectEvent = null;
        _scheduler.Stop(_keepAlive);
        Session?.Close(SessionCloseReason.Stop);
        Session = null;
        _underlineSocket?.Close();
        _underlineSocket = null;
        Logger.Ins.Debug("Client stopped!");
    }

    /// Same as Start; the automatic reconnect calls it.
    public void Reconnect() => Start();

    public override string ToString() => string.Format("{0}:{1}", Host, Port);

    private bool ParseAddress()
    {
        try
        {
            if (!IPAddress.TryParse(Host, out IPAddress? address))
            {
                IPAddress[] addresses = HostResolver(Host!);
                if (addresses.Length == 0)
                {
                    return false;
                }

                address = Array.Find(addresses, a => a.AddressFamily == AddressFamily.InterNetworkV6)
                    ?? Array.Find(addresses, a => a.AddressFamily == AddressFamily.InterNetwork)
                    ?? throw new InvalidOperationException("No IPv4 or IPv6 address for " + Host);
            }

            EndPoint = new IPEndPoint(address, Port);
            Address = address;
            Logger.Ins.Debug(string.Format("ParseAddress : {0} : {1}", address.AddressFamily, address));
            return true;
        }
        catch (Exception e)
        {
            Logger.Ins.Exception("ParseAddress", e);
            return false;
        }
    }

    // Any thread: the connect finished; its outcome is handled on the loop.
    private void OnConnectCompleted(object? sender, SocketAsyncEventArgs e)
    {
        SocketError error = e.SocketError;
        Loop.Ins.Perform(() => OnConnected(e, error));
    }

    private void OnConnected(SocketAsyncEventArgs e, SocketError error)
    {
        if (e != _connectEvent || _underlineSocket is null)
        {
            return;
        }

        if (error == SocketError.Success)
        {
            HandleConnection(_underlineSocket);
        }
        else
        {
            OnError(string.Format("Connection failed, detail {0}", error));
        }
    }

    private void HandleConnection(Socket socket)
    {
        Session = new Session(socket, 0, _dispatcher);
        Session.Start();
        _scheduler.Invoke(_keepAlive, KeepAliveInterval, KeepAliveInterval);
    }

    private void KeepAlive()
    {
        Session? session = Session;
        if (session is null)
        {
            return;
        }

        if (session.KeepAliveCounter >= 0 && session.KeepAliveCounter > KeepAliveCountDeadLine)
        {
            session.Close(SessionCloseReason.ClosedByRemotePeer);
            return;
        }

        if (session.ElapsedSinceLastResponse > KeepAliveInterval)
        {
            session.Ping(null);
        }
    }

    private void OnError(string message)
    {
        _dispatcher.OnError(message);
        if (AutoReconnectEnabled)
        {
            _scheduler.Invoke(_reconnect, ReconnectDelay);
        }
    }

    // Runs after the user's OnClose.
    private void OnSessionClosed(ushort id, SessionCloseReason reason)
    {
        // Stop comes from our own Stop; a close of an older session must not disturb the live one.
        if (reason == SessionCloseReason.Stop || Session is { IsOpen: true })
        {
            return;
        }

        if (!_stopped && AutoReconnectEnabled)
        {
            _scheduler.Invoke(_reconnect, ReconnectDelay);
        }

        _scheduler.Stop(_keepAlive);
    }
}
