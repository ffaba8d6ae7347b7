// Loopback WebSocket server for tests: Kestrel on 127.0.0.1, port 0. Each accepted connection
// goes to the script given at start, or else waits in a queue for the test to take it.
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vorlane.Net.Tests.Peers;

public sealed class WebSocketPeer : IAsyncDisposable
{
    public static readonly TimeSpan DefaultWait = Eventually.Timeout;

    private readonly Channel<WebSocketPeerConnection> _accepted = Channel.CreateUnbounded<WebSocketPeerConnection>();
    private readonly Func<WebSocketPeerConnection, Task>? _script;
    private WebApplication? _app;
    private int _acceptedCount;

    private WebSocketPeer(Func<WebSocketPeerConnection, Task>? script) => _script = script;

    /// <summary>The address clients connect to: ws://127.0.0.1:port/ws.</summary>
    public Uri Uri { get; private set; } = null!;

    /// <summary>Connections accepted so far.</summary>
    public int AcceptedCount => Volatile.Read(ref _acceptedCount);

    /// <summary>Starts a peer; with a script, every connection runs it, otherwise the test takes them.</summary>
    public static async Task<WebSocketPeer> StartAsync(Func<WebSocketPeerConnection, Task>? script = null)
    {
        var peer = new WebSocketPeer(script);
        await peer.RunAsync();
        return peer;
    }

    /// <summary>Waits for the next connection that no script took.</summary>
    public async Task<WebSocketPeerConnection> AcceptAsync(TimeSpan? wait = null)
    {
        using var timeout = new CancellationTokenSource(wait ?? DefaultWait);
        try
        {
            return await _accepted.Reader.ReadAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("no WebSocket connection arrived");
        }
    }

    /// <summary>Whether a connection is waiting to be taken.</summary>
    public bool HasPending => _accepted.Reader.Count > 0;

    public async ValueTask DisposeAsync()
    {
        if (_app != null)
        {
            using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await _app.StopAsync(stop.Token);
            await _app.DisposeAsync();
        }
    }

    private async Task RunAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(options => options.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        _app.Map("/ws", HandleAsync);
        await _app.StartAsync();
        var address = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        Uri = new Uri($"ws://127.0.0.1:{new Uri(address).Port}/ws");
    }

    private async Task HandleAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        var socket = await context.WebSockets.AcceptWebSocketAsync();
        var connection = new WebSocketPeerConnection(context, socket);
        Interlocked.Increment(ref _acceptedCount);
        if (_script != null)
        {
            try
            {
                await _script(connection);
            }
            catch (Exception)
            {
                // A script that ends by a lost connection is not a peer failure.
            }
        }
        else
        {
            _accepted.Writer.TryWrite(connection);
        }
        await connection.Ended;
    }
}
