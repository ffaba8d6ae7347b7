// Loopback HTTP peer for the web tests: fixed pages, slow and dropped answers, range handling, form echo, optional TLS.
// Binds 127.0.0.1 on a free port; one per test class, stopped when the class is done.
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vorlane.Net.Tests.Peers;

/// <summary>
/// Hosts a small Kestrel server whose pages give the download and web request tests known answers.
/// StartAsync builds the application, maps the pages, starts listening and only then creates the
/// HttpPeer, since the address is unknown before that; the handlers reach the instance through a
/// delegate. Requests pass a counting middleware first, and the file pages also record the Range
/// header they were sent. Tests build addresses with Url, read Requests and LastRange afterwards,
/// and must dispose the peer to stop the server.
/// </summary>
public sealed class HttpPeer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private int _requests;

    /// <summary>The bytes served by /file, /file-norange and /drop.</summary>
    public byte[] File { get; }

    /// <summary>Base address, "http://127.0.0.1:port" (or https).</summary>
    public string Address { get; }

    /// <summary>The Range header of the latest /file* or /drop request, "" when none.</summary>
    public string LastRange { get; private set; } = "";

    public int Requests => _requests;

    private HttpPeer(WebApplication app, byte[] file, string address)
    {
        _app = app;
        File = file;
        Address = address;
    }

    /// <summary>Starts a peer; with a certificate it speaks TLS only.</summary>
    public static async Task<HttpPeer> StartAsync(int fileBytes = 1_000_000, X509Certificate2? certificate = null)
    {
        var file = new byte[fileBytes];
        // The fixed seed gives the same bytes on each run, and their irregular content makes a
        // wrong offset or a lost block visible in a comparison.
        new Random(7).NextBytes(file);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port, so the real address exists only after the
        // start.
        builder.WebHost.ConfigureKestrel(k => k.Listen(System.Net.IPAddress.Loopback, 0, l =>
        {
            if (certificate != null)
            {
                l.UseHttps(certificate);
            }
        }));
        var app = builder.Build();
        // Stays null until the server has started. The lambdas below capture the variable, not its
        // value, and the address is handed out only with the finished peer, so requests made
        // through Url find it set.
        HttpPeer? peer = null;
        app.Use(async (ctx, next) =>
        {
            // Requests may run in parallel, so the count is raised atomically.
            Interlocked.Increment(ref peer!._requests);
            await next(ctx);
        });
        Map(app, () => peer!);
        await app.StartAsync();
        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        peer = new HttpPeer(app, file, address);
        return peer;
    }

    /// <summary>
    /// The path must begin with "/", as it is appended directly to the port.
    /// </summary>
    public string Url(string path) => Address + path;

    private static void Map(WebApplication app, Func<HttpPeer> peer)
    {
        app.MapGet("/ok", () => Results.Text("hello", "text/plain", Encoding.UTF8));
        app.MapGet("/png", () => Results.Bytes(Convert.FromHexString(
            "89504E470D0A1A0A0000000D4948445200000001000000010806000000" + "1F15C4890000000A49444154789C63000100000500010D0A2DB40000000049454E44AE426082"), "image/png"));
        // No Content-Length is set, so the client receives the 14 bytes without learning a total.
        app.MapGet("/nolength", async ctx =>
        {
            await ctx.Response.WriteAsync("no length here");
            await ctx.Response.Body.FlushAsync();
        });
        app.MapGet("/chunked", async ctx =>
        {
            for (int i = 0; i < 5; i++)
            {
                await ctx.Response.WriteAsync($"part{i};");
                // Flushing after each piece sends it on its own instead of letting the five gather
                // in one write.
                await ctx.Response.Body.FlushAsync();
            }
        });
        app.MapGet("/missing", async ctx =>
        {
            ctx.Response.StatusCode = 404;
            // The custom phrase differs from the usual "Not Found", so a test can tell that the
            // text was taken from the status line.
            ctx.Features.Get<IHttpResponseFeature>()!.ReasonPhrase = "No Such Page";
            await ctx.Response.WriteAsync("nothing here");
        });
        app.MapGet("/slow", async ctx =>
        {
            int ms = int.Parse(ctx.Request.Query["ms"]!);
            // The delay is cancelled when the client hangs up. The empty continuation absorbs that
            // cancellation, so an aborted request does not surface as an exception in the handler.
            await Task.Delay(ms, ctx.RequestAborted).ContinueWith(_ => { });
            await ctx.Response.WriteAsync("late");
        });
        app.MapGet("/file", async ctx =>
        {
            var p = peer();
            p.LastRange = ctx.Request.Headers.Range.ToString();
            long from = ParseRangeStart(p.LastRange);
            // Only a start inside the file gives a partial answer. For 1,000,000 bytes,
            // "bytes=1000-" yields 206 with "bytes 1000-999999/1000000" and a length of 999,000.
            if (from > 0 && from < p.File.Length)
            {
                ctx.Response.StatusCode = 206;
                ctx.Response.Headers.ContentRange = $"bytes {from}-{p.File.Length - 1}/{p.File.Length}";
            }
            else
            {
                // A start of zero or one past the end gets the whole file with status 200, not a
                // range error.
                from = 0;
            }
            ctx.Response.ContentLength = p.File.Length - from;
            await ctx.Response.Body.WriteAsync(p.File.AsMemory((int)from));
        });
        app.MapGet("/file-norange", async ctx =>
        {
            var p = peer();
            // The header is recorded but not obeyed, so a test can check that a range was asked
            // for and still receive a full answer.
            p.LastRange = ctx.Request.Headers.Range.ToString();
            ctx.Response.ContentLength = p.File.Length;
            await ctx.Response.Body.WriteAsync(p.File);
        });
        app.MapGet("/drop", async ctx =>
        {
            // Announces the whole file, sends the first "at" bytes, then drops the connection.
            var p = peer();
            p.LastRange = ctx.Request.Headers.Range.ToString();
            int at = int.Parse(ctx.Request.Query["at"]!);
            ctx.Response.ContentLength = p.File.Length;
            await ctx.Response.Body.WriteAsync(p.File.AsMemory(0, at));
            await ctx.Response.Body.FlushAsync();
            // An abort may discard data still on its way, so the flushed bytes get a moment to
            // reach the client first.
            await Task.Delay(100);
            ctx.Abort();
        });
        app.MapPost("/echo", async ctx =>
        {
            using var body = new MemoryStream();
            await ctx.Request.Body.CopyToAsync(body);
            await ctx.Response.WriteAsync($"{ctx.Request.ContentType}|{Convert.ToHexString(body.ToArray())}");
        });
        app.MapPost("/form", async ctx =>
        {
            var form = await ctx.Request.ReadFormAsync();
            var sb = new StringBuilder();
            // Enumerating the form yields only the plain fields; uploaded parts are in form.Files
            // and follow in the loop below.
            foreach (var field in form)
            {
                sb.Append($"field {field.Key}={field.Value};");
            }
            foreach (var part in form.Files)
            {
                using var data = new MemoryStream();
                await part.CopyToAsync(data);
                sb.Append($"part {part.Name} file={part.FileName} type={part.ContentType} bytes={Convert.ToHexString(data.ToArray())};");
            }
            await ctx.Response.WriteAsync(sb.ToString());
        });
    }

    /// <summary>
    /// Reads only the start of the range and ignores the end: "bytes=300000-" gives 300000. A
    /// missing header, another unit or a suffix range such as "bytes=-500", whose start is empty,
    /// gives 0.
    /// </summary>
    private static long ParseRangeStart(string range)
    {
        const string prefix = "bytes=";
        if (!range.StartsWith(prefix, StringComparison.Ordinal))
        {
            return 0;
        }
        string start = range[prefix.Length..].Split('-')[0];
        return long.TryParse(start, out long v) ? v : 0;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    /// <summary>Makes a root authority and a leaf for 127.0.0.1 and localhost signed by it.</summary>
    public static (X509Certificate2 Root, X509Certificate2 Leaf) MakeCertificates()
    {
        using var rootKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var rootRequest = new CertificateRequest("CN=Vorlane Test Root", rootKey, HashAlgorithmName.SHA256);
        // Marks the certificate as an authority; without this a chain through it would not be
        // valid.
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        // Starting a day back tolerates small clock differences. The leaf expires one day before
        // the root, which keeps its validity inside its issuer's.
        var now = DateTimeOffset.UtcNow;
        using var root = rootRequest.CreateSelfSigned(now.AddDays(-1), now.AddDays(30));

        using var leafKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var leafRequest = new CertificateRequest("CN=localhost", leafKey, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The peer is addressed by IP while the verifier test uses localhost, so the leaf has to
        // carry both names.
        names.AddIpAddress(System.Net.IPAddress.Loopback);
        names.AddDnsName("localhost");
        leafRequest.CertificateExtensions.Add(names.Build());
        leafRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        leafRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var signed = leafRequest.Create(root, now.AddDays(-1), now.AddDays(29), [1, 2, 3, 4]);
        // Create returns a certificate without a private key, and a TLS server needs one, so the
        // leaf's key is attached here.
        using var withKey = signed.CopyWithPrivateKey(leafKey);
        // Exporting and loading again gives a certificate that owns its key, as leafKey and
        // withKey are disposed on return.
        var leaf = X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pfx), null);
        // The root is rebuilt from its public data alone: callers can trust it but cannot sign
        // with it.
        return (X509CertificateLoader.LoadCertificate(root.RawData), leaf);
    }
}
