// The blocking GET for scripts: waits for the whole answer on the calling thread, bounded by a setting.
using System.Net;
using Vorlane.Engine.Web;

namespace Vorlane;

public static partial class Util
{
    /// <summary>GETs url (cookies kept across its redirects only); success body to onResponse, error body to onError.</summary>
    /// <remarks>No answer at all (name, connection, time-out) raises to the caller and calls neither.</remarks>
    public static void HttpWebRequest(string url, Action<string>? onResponse, Action<string>? onError)
    {
        if (!CheckHttpUrl(url))
        {
            throw new ArgumentException("not an http or https url: " + url, nameof(url));
        }
        using var client = WebClients.Create(new CookieContainer(), check: null);
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Options.Set(WebClients.ConnectTimeoutOption, DeviceSettings.BlockingRequestTimeout);
        using var timer = new CancellationTokenSource(DeviceSettings.BlockingRequestTimeout);
        HttpResponseMessage response;
        try
        {
            response = client.Send(request, HttpCompletionOption.ResponseContentRead, timer.Token);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            throw new TimeoutException($"no answer from {url} within {DeviceSettings.BlockingRequestTimeout.TotalSeconds:0.###} s");
        }
        using (response)
        {
            // The client library always hands a content object; a missing one would mean no body stream at all.
            if (response.Content is not { } content)
            {
                onError?.Invoke("Response Stream is Null!!!");
                return;
            }
            using var stream = content.ReadAsStream(timer.Token);
            using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
            string body = reader.ReadToEnd();
            (response.IsSuccessStatusCode ? onResponse : onError)?.Invoke(body);
        }
    }
}
