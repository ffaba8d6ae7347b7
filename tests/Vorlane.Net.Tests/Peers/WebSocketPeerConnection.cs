// One accepted WebSocket connection of the test peer. A reader task queues every message the
// client sends and answers its close; sends are serialised. Any thread.
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Vorlane.Net.Tests.Peers;

public sealed class WebSocketPeerConnection
{
    private readonly HttpContext _context;
    private readonly WebSocket _socket;
    private readonly Channel<PeerMessage> _received = Channel.CreateUnbounded<PeerMessage>();
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<(int Code, string Text)> _clientClose =
        new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal WebSocketPeerConnection(HttpContext context, WebSocket socket)
    {
        _context = context;
        _socket = socket;
        _ = Task.Run(ReadAsync);
    }

    /// <summary>One message from the client.</summary>
    public readonly record struct PeerMessage(WebSocketMessageType Type, byte[] Data)
    {
        public string Text => Encoding.UTF8.GetString(Data);
    }

    /// <summary>Completes when the connection is over, by close or abort.</summary>
    public Task Ended => _ended.Task;

    /// <summary>The status and text of the client's close frame.</summary>
    public Task<(int Code, string Text)> ClientClose => _clientClose.Task;

    /// <summary>When set, framed pings from the client are answered with pongs instead of being queued.</summary>
    public bool AnswerPings { get; set; }

    /// <summary>Waits for the next message from the client.</summary>
    public async Task<PeerMessage> ReceiveAsync(TimeSpan? wait = null)
    {
        using var timeout = new CancellationTokenSource(wait ?? WebSocketPeer.DefaultWait);
        try
        {
            return await _received.Reader.ReadAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("no message from the client");
        }
        catch (ChannelClosedException)
        {
            throw new InvalidOperationException("the client is gone");
        }
    }

    /// <summary>Waits for the next binary message and reassembles the framed message it carries.</summary>
    public async Task<byte[]> ReceiveFramedAsync(TimeSpan? wait = null)
    {
        var message = await ReceiveAsync(wait);
        Assert.Equal(WebSocketMessageType.Binary, message.Type);
        return PeerFrames.Decode(message.Data);
    }

    /// <summary>Whether no message from the client is waiting.</summary>
    public bool IsQuiet => _received.Reader.Count == 0;

    public Task SendBinaryAsync(byte[] data) => SendAsync(data, WebSocketMessageType.Binary);

    public Task SendTextAsync(string text) => SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);

    /// <summary>Frames a message and sends it as one binary WebSocket message.</summary>
    public Task SendFramedAsync(byte[] message) => SendBinaryAsync(PeerFrames.Encode(message));

    /// <summary>Starts the closing handshake with the given status and text.</summary>
    public async Task CloseAsync(WebSocketCloseStatus status, string text)
    {
        await _sending.WaitAsync();
        try
        {
            await _socket.CloseOutputAsync(status, text, CancellationToken.None);
        }
        finally
        {
            _sending.Release();
        }
    }

    /// <summary>Drops the TCP connection with no close frame.</summary>
    public void Abort()
    {
        _context.Abort();
        _ended.TrySetResult();
    }

    private async Task SendAsync(byte[] data, WebSocketMessageType type)
    {
        await _sending.WaitAsync();
        try
        {
            await _socket.SendAsync(data, type, true, CancellationToken.None);
        }
        finally
        {
            _sending.Release();
        }
    }

    private async Task ReadAsync()
    {
        var buffer = new byte[16384];
        var message = new MemoryStream();
        try
        {
            while (true)
            {
                var result = await _socket.ReceiveAsync(buffer, CancellationToken.None);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    _clientClose.TrySetResult(((int)(result.CloseStatus ?? WebSocketCloseStatus.Empty), result.CloseStatusDescription ?? ""));
                    if (_socket.State == WebSocketState.CloseReceived)
                    {
                        await _sending.WaitAsync();
                        try
                        {
                            await _socket.CloseOutputAsync(result.CloseStatus ?? WebSocketCloseStatus.Empty, result.CloseStatusDescription, CancellationToken.None);
                        }
                        finally
                        {
                            _sending.Release();
                        }
                    }
                    break;
                }
                message.Write(buffer, 0, result.Count);
                if (!result.EndOfMessage)
                {
                    continue;
                }
                var data = message.ToArray();
                message.SetLength(0);
                if (AnswerPings && TryAnswerPing(data))
                {
                    continue;
                }
                _received.Writer.TryWrite(new PeerMessage(result.MessageType, data));
            }
        }
        catch (Exception)
        {
            // Aborted by either side.
        }
        _received.Writer.TryComplete();
        _ended.TrySetResult();
    }

    private bool TryAnswerPing(byte[] data)
    {
        byte[] message;
        try
        {
            message = PeerFrames.Decode(data);
        }
        catch (InvalidDataException)
        {
            return false;
        }
        if (message.Length != 2 || message[0] != 3)
        {
            return false;
        }
        _ = SendFramedAsync(PeerFrames.Pong(message[1]));
        return true;
    }
}
