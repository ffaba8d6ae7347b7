// Loopback servers for the round-trip benchmark: a Kestrel WebSocket server (raw echo at /echo,
// framed request-to-response at /framed) and a TCP server of the framed protocol.
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vorlane.Bench.Io;

/// <summary>
/// Hosts the server side of the round-trip benchmark in the same process, on loopback ports chosen
/// by the system. StartAsync brings up the WebSocket server, then the TCP listener, and returns
/// with both port numbers set. Serve handles a WebSocket connection, while AcceptTcpAsync hands
/// each TCP client to its own ServeTcpAsync loop. The framed paths of both share Answer, which
/// turns one request frame into one response or null for no reply. DisposeAsync cancels the token
/// that the TCP loops watch, then stops the listener and the web server.
/// </summary>
public sealed class EchoPeers : IAsyncDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private WebApplication? _app;
    private TcpListener? _tcp;

    public int WebSocketPort { get; private set; }

    public int TcpPort { get; private set; }

    public static async Task<EchoPeers> StartAsync()
    {
        var peers = new EchoPeers();
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(options => options.Listen(IPAddress.Loopback, 0));
        peers._app = builder.Build();
        // A zero interval turns keep-alive traffic off, so nothing but the measured messages
        // crosses the connection.
        peers._app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        peers._app.Map("/echo", context => Serve(context, framed: false));
        peers._app.Map("/framed", context => Serve(context, framed: true));
        await peers._app.StartAsync();
        // Kestrel was told to listen on port 0, so the real port can be read from its address list
        // only after StartAsync.
        var address = peers._app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        peers.WebSocketPort = new Uri(address).Port;
        peers._tcp = new TcpListener(IPAddress.Loopback, 0);
        peers._tcp.Start();
        peers.TcpPort = ((IPEndPoint)peers._tcp.LocalEndpoint).Port;
        _ = peers.AcceptTcpAsync();
        return peers;
    }

    public async ValueTask DisposeAsync()
    {
        _stop.Cancel();
        _tcp?.Stop();
        if (_app != null)
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }
    }

    // A one-frame request [len][1][1][serial][data] becomes the response [len][1][2][serial][0 0][data].
    private static byte[]? Answer(ReadOnlySpan<byte> frame)
    {
        // Six bytes are the smallest request: two of length, the two ones and a two-byte serial.
        // Checking this first keeps the index reads and the slice below within the frame.
        if (frame.Length < 6 || frame[2] != 1)
        {
            return null;
        }
        byte pattern = frame[3];
        if (pattern == 3)
        {
            return [2, 0, 1, 4, frame[4]];
        }
        if (pattern != 1)
        {
            return null;
        }
        var data = frame[6..];
        var answer = new byte[data.Length + 8];
        // The length field leaves out its own two bytes. A 64-byte payload arrives as a 70-byte
        // frame and leaves as 72 bytes with 70 in this field; bytes 6 and 7 stay zero from the new
        // array.
        BinaryPrimitives.WriteUInt16LittleEndian(answer, (ushort)(data.Length + 6));
        answer[2] = 1;
        answer[3] = 2;
        answer[4] = frame[4];
        answer[5] = frame[5];
        data.CopyTo(answer.AsSpan(8));
        return answer;
    }

    private static async Task Serve(HttpContext context, bool framed)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[8192];
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, CancellationToken.None);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
                return;
            }
            // One receive is taken as one whole message, so a request has to fit the 8192-byte
            // buffer. Just the received part is passed on, since the rest may hold bytes of
            // earlier messages.
            var reply = framed ? Answer(buffer.AsSpan(0, result.Count)) : buffer[..result.Count];
            if (reply != null)
            {
                await socket.SendAsync(reply, WebSocketMessageType.Binary, true, CancellationToken.None);
            }
        }
    }

    private async Task AcceptTcpAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await _tcp!.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception)
            {
                // Cancelling the token or stopping the listener ends the wait with an exception,
                // which is the normal way out of this loop.
                return;
            }
            // Sends small answers at once instead of letting the socket hold them back to merge
            // them, which would show up in the round-trip time.
            socket.NoDelay = true;
            _ = ServeTcpAsync(socket);
        }
    }

    private async Task ServeTcpAsync(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        // Room for the two length bytes and a body of up to 4096. A larger length makes the slice
        // below throw, which ends this connection.
        var frame = new byte[4098];
        try
        {
            while (true)
            {
                // TCP keeps no message borders, so the length is read in full first and then
                // exactly that many bytes. A closed connection makes the read throw and leaves the
                // loop.
                await stream.ReadExactlyAsync(frame.AsMemory(0, 2), _stop.Token);
                int length = BinaryPrimitives.ReadUInt16LittleEndian(frame);
                await stream.ReadExactlyAsync(frame.AsMemory(2, length), _stop.Token);
                var reply = Answer(frame.AsSpan(0, length + 2));
                if (reply != null)
                {
                    await stream.WriteAsync(reply, _stop.Token);
                }
            }
        }
        catch (Exception)
        {
            // The client went away.
        }
    }
}
