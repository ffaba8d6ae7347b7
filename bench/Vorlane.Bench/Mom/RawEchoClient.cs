// Plain .NET socket client of the raw echo server: sends payloads and waits until as many bytes came back.
// A reader thread counts the echoed bytes so that pipelined sends never wait on a full receive window.
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Bench.Mom;

public sealed class RawEchoClient : IDisposable
{
    private readonly Socket _socket;
    private readonly ManualResetEventSlim _done = new();
    private long _received;
    private long _target = long.MaxValue;

    public RawEchoClient(int port)
    {
        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        _socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        new Thread(Read) { IsBackground = true, Name = "raw echo reader" }.Start();
    }

    /// Sends the payload count times, one send each, and waits for all the echoed bytes.
    public void Echo(byte[] payload, int count)
    {
        _done.Reset();
        Interlocked.Exchange(ref _received, 0);
        Volatile.Write(ref _target, (long)payload.Length * count);
        for (int i = 0; i < count; i++)
        {
            _socket.Send(payload);
        }

        _done.Wait();
    }

    public void Dispose() => _socket.Dispose();

    private void Read()
    {
        var buffer = new byte[1 << 18];
        try
        {
            int read;
            while ((read = _socket.Receive(buffer)) > 0)
            {
                if (Interlocked.Add(ref _received, read) >= Volatile.Read(ref _target))
                {
                    Volatile.Write(ref _target, long.MaxValue);
                    _done.Set();
                }
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The benchmark is over.
        }
    }
}
