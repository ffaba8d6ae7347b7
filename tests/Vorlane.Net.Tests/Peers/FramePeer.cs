// A scriptable server of the framed protocol on loopback: answers requests and pings, sends pushes, requests,
// pings and raw bytes (split or coalesced as a test chooses), goes silent, closes, and records what it receives.
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Net.Tests.Peers;

public sealed class FramePeer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly object _lock = new();
    private readonly List<byte[]> _frames = new();
    private readonly List<byte[]> _messages = new();
    private readonly List<Socket> _connections = new();
    private readonly CancellationTokenSource _stop = new();
    private bool _listening = true;
    private int _ended;

    /// Listens on an ephemeral port of the loopback address (IPv4 unless ::1 is given).
    public FramePeer(IPAddress? address = null)
    {
        Address = address ?? IPAddress.Loopback;
        _listener = new TcpListener(Address, 0);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptLoop();
    }

    public IPAddress Address { get; }

    public int Port { get; }

    public IPEndPoint EndPoint => new(Address, Port);

    /// Error code of the responses to requests.
    public ushort ResponseError { get; set; }

    /// Which request serials get a response (all by default).
    public Func<ushort, bool> AnswersRequest { get; set; } = _ => true;

    public bool AnswersPings { get; set; } = true;

    /// When set the peer neither answers nor sends anything by itself; it still records.
    public bool Silent { get; set; }

    /// Connections accepted so far.
    public int ConnectionCount
    {
        get
        {
            lock (_lock)
            {
                return _connections.Count;
            }
        }
    }

    /// Whether a connection has ended, by either side.
    public bool ConnectionClosed => Volatile.Read(ref _ended) > 0;

    /// Every frame received, with its length field, over all connections.
    public IReadOnlyList<byte[]> Frames
    {
        get
        {
            lock (_lock)
            {
                return _frames.ToArray();
            }
        }
    }

    /// Every message reassembled from the frames.
    public IReadOnlyList<byte[]> Messages
    {
        get
        {
            lock (_lock)
            {
                return _messages.ToArray();
            }
        }
    }

    /// The received messages of one pattern.
    public IReadOnlyList<byte[]> MessagesOf(byte pattern) => Messages.Where(m => m.Length > 0 && m[0] == pattern).ToArray();

    /// Waits until a connection has been accepted and returns the newest one.
    public Socket WaitForConnection(int count = 1)
    {
        Eventually.True(() => ConnectionCount >= count, $"connection {count} to the peer");
        lock (_lock)
        {
            return _connections[^1];
        }
    }

    /// Writes bytes as they are to the newest connection, in one write; false when the connection is gone.
    public bool SendRaw(byte[] bytes)
    {
        Socket socket = WaitForConnection();
        try
        {
            lock (socket)
            {
                socket.Send(bytes);
            }

            return true;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// Writes bytes in pieces cut at the given offsets, pausing between them so they arrive separately.
    public void SendPieces(byte[] bytes, params int[] cuts)
    {
        int start = 0;
        foreach (int cut in cuts.Append(bytes.Length))
        {
            if (!SendRaw(bytes[start..cut]))
            {
                return;
            }

            start = cut;
            Thread.Sleep(15);
        }
    }

    /// One frame with any slices-left byte, for streams that break the rules.
    public static byte[] RawFrame(byte slicesLeft, ReadOnlySpan<byte> slice)
    {
        var frame = new byte[slice.Length + 3];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)(slice.Length + 1));
        frame[2] = slicesLeft;
        slice.CopyTo(frame.AsSpan(3));
        return frame;
    }

    public void SendMessage(byte[] message) => SendRaw(PeerFrames.Encode(message));

    public void SendPush(byte[] data) => SendMessage(PeerFrames.Push(data));

    public void SendRequest(ushort serial, byte[] data) => SendMessage(PeerFrames.Request(serial, data));

    public void SendPing(byte serial) => SendMessage(PeerFrames.Ping(serial));

    /// Closes the newest connection gracefully, or with a reset.
    public void CloseConnection(bool reset = false)
    {
        Socket socket = WaitForConnection();
        if (reset)
        {
            socket.LingerState = new LingerOption(true, 0);
        }
        else
        {
            try
            {
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // Already closed from the other side.
            }
        }

        socket.Close();
    }

    /// Stops accepting; later connects are refused.
    public void StopListening()
    {
        lock (_lock)
        {
            _listening = false;
        }

        _listener.Stop();
    }

    public void Dispose()
    {
        _stop.Cancel();
        StopListening();
        lock (_lock)
        {
            foreach (Socket socket in _connections)
            {
                socket.Dispose();
            }
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception)
            {
                return;
            }

            socket.NoDelay = true;
            lock (_lock)
            {
                if (!_listening)
                {
                    socket.Dispose();
                    return;
                }

                _connections.Add(socket);
            }

            _ = Task.Run(() => ReadLoop(socket));
        }
    }

    private async Task ReadLoop(Socket socket)
    {
        var stream = new NetworkStream(socket, ownsSocket: false);
        var slices = new MemoryStream();
        var header = new byte[2];
        try
        {
            while (true)
            {
                await stream.ReadExactlyAsync(header, _stop.Token);
                int length = BinaryPrimitives.ReadUInt16LittleEndian(header);
                var frame = new byte[length + 2];
                header.CopyTo(frame, 0);
                await stream.ReadExactlyAsync(frame.AsMemory(2), _stop.Token);
                lock (_lock)
                {
                    _frames.Add(frame);
                }

                if (length == 0)
                {
                    continue;
                }

                slices.Write(frame, 3, length - 1);
                if (frame[2] <= 1)
                {
                    byte[] message = slices.ToArray();
                    slices.SetLength(0);
                    lock (_lock)
                    {
                        _messages.Add(message);
                    }

                    React(socket, message);
                }
            }
        }
        catch (Exception)
        {
            // The connection ended.
        }

        Interlocked.Increment(ref _ended);
    }

    private void React(Socket socket, byte[] message)
    {
        if (Silent || message.Length < 2)
        {
            return;
        }

        byte[]? answer = null;
        if (message[0] == 1 && message.Length >= 3 && AnswersRequest(PeerFrames.ReadU16(message, 1)))
        {
            answer = PeerFrames.Response(PeerFrames.ReadU16(message, 1), ResponseError, message[3..]);
        }
        else if (message[0] == 3 && AnswersPings)
        {
            answer = PeerFrames.Pong(message[1]);
        }

        if (answer is not null)
        {
            lock (socket)
            {
                socket.Send(PeerFrames.Encode(answer));
            }
        }
    }
}
