// One TCP connection of a SocketClient with its own read buffer, reassembly buffer and ordered writes.
// Reads and write completions run on socket threads; a connection is never reused after it is closed.
using System.Net.Sockets;

namespace Vorlane.Net.Sockets;

internal sealed class SocketConnection : IDisposable
{
    private readonly object _writeLock = new();
    private Task _writes = Task.CompletedTask;
    private int _disposed;

    public SocketConnection(TcpClient client)
    {
        Client = client;
    }

    public TcpClient Client { get; }

    /// <summary>The stream once connected.</summary>
    public NetworkStream? Stream { get; set; }

    /// <summary>Set when the connect step finished connected; the watcher waits on it.</summary>
    public ManualResetEventSlim ConnectDone { get; } = new(false);

    public byte[] ReadBuffer { get; } = new byte[SocketClient.MAX_READ];

    /// <summary>Bytes received and not yet cut into messages.</summary>
    public byte[] Pending = new byte[SocketClient.MAX_READ];

    public int PendingLength;

    public bool IsClosed => Volatile.Read(ref _disposed) != 0;

    public bool IsConnected => !IsClosed && Client.Connected && Stream != null;

    /// <summary>Queues a write behind the earlier ones; onError runs when it fails.</summary>
    public void Write(byte[] frame, Action<Exception> onError)
    {
        lock (_writeLock)
        {
            _writes = _writes.ContinueWith(async _ =>
            {
                try
                {
                    var stream = Stream ?? throw new InvalidOperationException("not connected");
                    await stream.WriteAsync(frame).ConfigureAwait(false);
                }
                catch (Exception ex)
                {
                    onError(ex);
                }
            }, TaskScheduler.Default).Unwrap();
        }
    }

    /// <summary>Disposes the stream, shuts the socket down both ways when still connected, and closes it.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }
        try
        {
            if (Client.Connected)
            {
                Stream?.Dispose();
                Client.Client.Shutdown(SocketShutdown.Both);
            }
        }
        catch (Exception)
        {
            // The peer may already be gone; closing below is what matters.
        }
        Client.Close();
        ConnectDone.Dispose();
    }
}
