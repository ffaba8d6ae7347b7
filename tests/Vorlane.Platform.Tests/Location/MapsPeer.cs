// A loopback stand-in of the maps web API for the location tests: answers the three request paths with fixed JSON,
// or with a status of the test's choosing, and keeps the raw query of every request. Binds 127.0.0.1 on a free port.
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vorlane.Platform.Tests.Location;

public sealed class MapsPeer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly List<(string Path, string Query)> _requests = [];

    private MapsPeer(WebApplication app) => _app = app;

    /// <summary>"http://127.0.0.1:port".</summary>
    public string Address { get; private set; } = "";

    /// <summary>The status every answer has; 200 serves the JSON.</summary>
    public int Status { get; set; } = 200;

    public IReadOnlyList<(string Path, string Query)> Requests
    {
        get
        {
            lock (_requests)
            {
                return [.. _requests];
            }
        }
    }

    public static async Task<MapsPeer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(System.Net.IPAddress.Loopback, 0));
        var app = builder.Build();
        var peer = new MapsPeer(app);
        app.Run(async ctx =>
        {
            lock (peer._requests)
            {
                peer._requests.Add((ctx.Request.Path.Value ?? "", ctx.Request.QueryString.Value ?? ""));
            }
            ctx.Response.StatusCode = peer.Status;
            ctx.Response.ContentType = "application/json; charset=utf-8";
            await ctx.Response.WriteAsync(peer.Status == 200 ? Reply(ctx.Request.Path.Value) : "{\"status\":1}", Encoding.UTF8);
        });
        await app.StartAsync();
        peer.Address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return peer;
    }

    /// <summary>The JSON the peer answers on a path.</summary>
    public static string Reply(string? path) => path switch
    {
        "/geocoder/v2/" => "{\"status\":0,\"result\":{\"formatted_address\":\"武汉市\"}}",
        "/geoconv/v1/" => "{\"status\":0,\"result\":[{\"x\":114.31,\"y\":30.51}]}",
        _ => "{\"status\":0,\"result\":[{\"distance\":{\"value\":1200}}]}",
    };

    public async ValueTask DisposeAsync() => await _app.DisposeAsync();
}
