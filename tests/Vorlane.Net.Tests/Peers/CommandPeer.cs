// Loopback peer of the command-header protocol: accepts connections on 127.0.0.1 and lets a test read and write raw bytes.
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Net.Tests.Peers;

public sealed class CommandPeer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public CommandPeer()
    {
        _listener.Start();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Waits for the next connection.</summary>
    public async Task<TcpClient> AcceptAsync() => await _listener.AcceptTcpClientAsync().WaitAsync(Eventually.Timeout);

    /// <summary>Reads exactly count bytes from a connection.</summary>
    public static async Task<byte[]> ReadAsync(TcpClient client, int count)
    {
        byte[] data = new byte[count];
        await client.GetStream().ReadExactlyAsync(data).AsTask().WaitAsync(Eventually.Timeout);
        return data;
    }

    public void Dispose() => _listener.Stop();
}
