// Command-header TCP client for scripts: connect with a watcher, report every event as the "Socket" message.
// Scripts call it on the main thread; connect, read and write completions run on socket threads, the watcher on its own.
using System.Net;
using System.Net.Sockets;
using Vorlane.Lua;

namespace Vorlane.Net.Sockets;

public sealed partial class SocketClient
{
    public const ushort CMD_GAME_DATA = 1039;
    public const ushort CMD_VOICE_DATA = 10147;
    public const int HEAD_BASE_LEN = 11;
    public const int MAX_READ = 8192;

    private static SocketClient? _SocketClient;

    private readonly object _connLock = new();
    private SocketConnection? _connection;
    private volatile int _connectionStatus = -1;

    /// <summary>Creates a client and makes it the current one.</summary>
    public SocketClient()
    {
        _SocketClient = this;
    }

    public string iSocketAddress { get; set; } = "";

    public int iSocketPort { get; set; }

    /// <summary>-1 before and during a connect attempt, then 1 when it ended connected, 0 when not.</summary>
    public int ConnectionStatus => _connectionStatus;

    /// <summary>True while the current connection is up.</summary>
    public bool IsConnected => _connection?.IsConnected == true;

    public static SocketClient? GetSocketClient() => _SocketClient;

    public static void SetSocketClient(SocketClient? client) => _SocketClient = client;

    /// <summary>Stores the target and connects to it.</summary>
    public void Connect(string addr, int port)
    {
        iSocketAddress = addr;
        iSocketPort = port;
        ReConnect();
    }

    /// <summary>Closes any current connection, then starts a connect attempt to the stored target.</summary>
    public void ReConnect()
    {
        Close();
        if (!Util.ParseIpFromHost(iSocketAddress, out IPAddress? address))
        {
            Fail(null, Protocal.Exception, string.Format("Parse ip from {0} failed", iSocketAddress));
            return;
        }
        SocketConnection? connection = null;
        try
        {
            var tcp = new TcpClient(address.AddressFamily)
            {
                SendTimeout = SocketClientSettings.SocketTimeoutMilliseconds,
                ReceiveTimeout = SocketClientSettings.SocketTimeoutMilliseconds,
                NoDelay = true,
            };
            connection = new SocketConnection(tcp);
            lock (_connLock)
            {
                _connection = connection;
                _connectionStatus = -1;
            }
            _ = ConnectStepAsync(connection, address, iSocketPort);
            var watcher = new Thread(() => WatchConnect(connection)) { IsBackground = true, Name = "Socket connect watcher" };
            watcher.Start();
        }
        catch (Exception ex)
        {
            Util.Log("Socket ReConnect");
            Fail(connection, Protocal.Exception, ex);
        }
    }

    /// <summary>Drops the connection without posting anything.</summary>
    public void Close()
    {
        SocketConnection? old;
        lock (_connLock)
        {
            old = _connection;
            _connection = null;
        }
        old?.Dispose();
    }

    private async Task ConnectStepAsync(SocketConnection connection, IPAddress address, int port)
    {
        try
        {
            await connection.Client.ConnectAsync(address, port).ConfigureAwait(false);
            lock (_connLock)
            {
                if (!ReferenceEquals(_connection, connection))
                {
                    return;
                }
                connection.PendingLength = 0;
                bool connected = connection.Client.Connected;
                _connectionStatus = connected ? 1 : 0;
                if (!connected)
                {
                    Post(Protocal.Exception, null);
                    return;
                }
                connection.Stream = connection.Client.GetStream();
                Post(Protocal.Connect, null);
                connection.ConnectDone.Set();
            }
            _ = ReadLoopAsync(connection);
        }
        catch (Exception ex)
        {
            Fail(connection, Protocal.Exception, ex);
        }
    }

    // Each attempt has its own wait handle, so another client's success never wakes this watcher.
    private void WatchConnect(SocketConnection connection)
    {
        bool done;
        try
        {
            done = connection.ConnectDone.Wait(SocketClientSettings.ConnectTimeoutMilliseconds);
        }
        catch (ObjectDisposedException)
        {
            return; // closed in the meantime
        }
        if (!done && IsCurrent(connection) && !connection.IsConnected && _connectionStatus < 0)
        {
            Fail(connection, Protocal.Exception, new TimeoutException("Socket Connect Timeout."));
        }
    }

    private bool IsCurrent(SocketConnection connection)
    {
        lock (_connLock)
        {
            return ReferenceEquals(_connection, connection);
        }
    }

    // Events carry no payload (nil for scripts); received messages carry theirs as a script byte string.
    private void Post(int command, byte[]? payload) =>
        MessageCenter.Post(MessageNames.Socket, [this, command, payload == null ? null! : new LuaBytes(payload)]);

    // Reports a failure of the current connection (or of an attempt that never got one); a stale connection's is dropped.
    private void Fail(SocketConnection? connection, int code, object error)
    {
        if (connection != null)
        {
            lock (_connLock)
            {
                if (!ReferenceEquals(_connection, connection))
                {
                    return;
                }
                _connection = null;
            }
            connection.Dispose();
        }
        else
        {
            Close();
        }
        Post(code, null);
        Util.Log(error switch
        {
            string text => "SocketErrorCode: " + text,
            SocketException socket => socket + " SocketErrorCode: " + socket.ErrorCode,
            _ => error.ToString() ?? "",
        });
    }
}
