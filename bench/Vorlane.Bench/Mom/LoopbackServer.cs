// Base of the benchmark servers: listens on an ephemeral IPv4 loopback port and serves one connection on a
// background thread until the benchmark disposes of it.
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Bench.Mom;

public abstract class LoopbackServer : IDisposable
{
    private readonly Socket _listener;
    private Socket? _connection;

    protected LoopbackServer(string name)
    {
        _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen(1);
        Port = ((IPEndPoint)_listener.LocalEndPoint!).Port;
        new Thread(AcceptAndServe) { IsBackground = true, Name = name }.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        _listener.Dispose();
        _connection?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// Serves the accepted connection until it ends.
    protected abstract void Serve(Socket socket);

    private void AcceptAndServe()
    {
        try
        {
            using Socket socket = _listener.Accept();
            _connection = socket;
            socket.NoDelay = true;
            Serve(socket);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The benchmark is over.
        }
    }
}
