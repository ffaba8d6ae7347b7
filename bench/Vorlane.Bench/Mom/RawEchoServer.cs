// Loopback server that sends back every byte it receives: the baseline of the benchmarks. Allocation-free.
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Bench.Mom;

public sealed class RawEchoServer : IDisposable
{
    private readonly Socket _listener;
    private Socket? _connection;

    public RawEchoServer()
    {
        _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen(1);
        Port = ((IPEndPoint)_listener.LocalEndPoint!).Port;
        new Thread(Serve) { IsBackground = true, Name = "raw echo server" }.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        _listener.Dispose();
        _connection?.Dispose();
    }

    private void Serve()
    {
        try
        {
            using Socket socket = _listener.Accept();
            _connection = socket;
            socket.NoDelay = true;
            var buffer = new byte[1 << 18];
            int read;
            while ((read = socket.Receive(buffer)) > 0)
            {
                socket.Send(buffer, 0, read, SocketFlags.None);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The benchmark is over.
        }
    }
}
