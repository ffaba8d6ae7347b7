// Makes the HTTP clients of the engine's web transfers: standard certificate checks, per-transfer connect time-outs.
// The shared client is created on first use and lives for the process; any thread.
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Vorlane.Engine.Web;

public static class WebClients
{
    /// <summary>Request option carrying a transfer's own connect time-out.</summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeoutOption = new("Vorlane.ConnectTimeout");

    private static readonly Lazy<HttpClient> SharedClient = new(() => Create(cookies: null, check: null));

    /// <summary>The client shared by every transfer without a certificate handler of its own; keeps no cookies.</summary>
    public static HttpClient Shared => SharedClient.Value;

    /// <summary>Makes a client; cookies null keeps none; check null applies <see cref="CertificateCheck.IsTrusted"/>.</summary>
    public static HttpClient Create(CookieContainer? cookies, Func<X509Certificate?, X509Chain?, SslPolicyErrors, bool>? check)
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = cookies != null,
            ConnectCallback = ConnectAsync,
        };
        if (cookies != null)
        {
            handler.CookieContainer = cookies;
        }
        var verify = check ?? CertificateCheck.IsTrusted;
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) => verify(certificate, chain, errors);
        return new HttpClient(handler, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Answers whether an exception (or one inside it) is a connect time-out of these clients.</summary>
    public static bool IsConnectTimeout(Exception? exception)
    {
        for (; exception != null; exception = exception.InnerException)
        {
            if (exception is ConnectTimeoutException)
            {
                return true;
            }
        }
        return false;
    }

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        TimeSpan limit = context.InitialRequestMessage.Options.TryGetValue(ConnectTimeoutOption, out var own) ? own : WebSettings.DefaultConnectTimeout;
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (limit != Timeout.InfiniteTimeSpan)
        {
            timer.CancelAfter(limit);
        }
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, timer.Token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            socket.Dispose();
            throw new ConnectTimeoutException($"connecting to {context.DnsEndPoint.Host}:{context.DnsEndPoint.Port} took longer than {limit.TotalSeconds:0.###} s");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private sealed class ConnectTimeoutException(string message) : TimeoutException(message);
}
