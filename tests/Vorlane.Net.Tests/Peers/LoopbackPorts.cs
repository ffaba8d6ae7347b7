// Loopback ports for failure tests: one nobody listens on, and one whose backlog is full so connects hang.
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Net.Tests.Peers;

public static class LoopbackPorts
{
    /// <summary>A port that was free a moment ago, so a connect to it is refused.</summary>
    public static int Closed()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Listens without accepting and fills the backlog: further connects stay pending until their time-out.</summary>
    public static async Task<HangingPort> HangingAsync()
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        int port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        var fillers = new List<Socket>();
        for (int i = 0; i < 4; i++)
        {
            var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            fillers.Add(s);
            _ = s.ConnectAsync(IPAddress.Loopback, port);
        }
        await Task.Delay(200);
        return new HangingPort(listener, fillers, port);
    }

    public sealed class HangingPort(Socket listener, List<Socket> fillers, int port) : IDisposable
    {
        public int Port => port;

        public void Dispose()
        {
            fillers.ForEach(s => s.Dispose());
            listener.Dispose();
        }
    }
}
