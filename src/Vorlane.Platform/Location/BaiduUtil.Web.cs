// The maps web API requests: fill a template with each value escaped as data, GET it, hand the reply text to the
// operation's slot. Blocking on the main thread, bounded by the request time-out setting.
using System.Globalization;
using Vorlane;
using Vorlane.Engine.Web;
using Vorlane.Platform;

public sealed partial class BaiduUtil
{
    private static readonly Lazy<HttpClient> Client = new(() => WebClients.Create(cookies: null, check: null));

    public void HttpRuquestBaiduWeb(string latitude, string longitude) =>
        Request(baiduLoationURL, latitude, longitude, "百度定位成功", ErrorType.BaiduLocationError, "百度位置定位请求异常！",
            (reply, error) => NotificationToLua.OnBaiduLocationResponseResult?.Invoke(reply, error));

    /// <summary>Converts coordinates; the request carries the longitude first.</summary>
    public void HttpRuquestBaiduWebCDTranform(string latitude, string longitude) =>
        Request(cdTransformURL, longitude, latitude, "百度坐标转换成功", ErrorType.BaiduCDTransformError, "百度坐标转换请求异常！",
            (reply, error) => NotificationToLua.OnBaiduCDTansformResponseResult?.Invoke(reply, error));

    public void HttpRuquestBaiduWebDistance(string originsLatAndLng, string destinationsLatAndLng) =>
        Request(distanceURL, originsLatAndLng, destinationsLatAndLng, "百度距离计算成功", ErrorType.BaidDistanceError, "百度距离计算请求异常！",
            (reply, error) => NotificationToLua.OnBaiduDistanceResponseResult?.Invoke(reply, error));

    /// <summary>Escapes a value for a query: everything but unreserved characters and the API's list separators ',' and '|'.</summary>
    public static string EscapeQueryValue(string? value) =>
        Uri.EscapeDataString(value ?? "").Replace("%2C", ",", StringComparison.Ordinal).Replace("%7C", "|", StringComparison.Ordinal);

    private void Request(string template, string first, string second, string successLine, ErrorType failure, string failureLine,
        Action<string, string> raise)
    {
        string url = string.Format(CultureInfo.InvariantCulture, template, EscapeQueryValue(first), EscapeQueryValue(second), EscapeQueryValue(baiduAK));
        string? reply = Fetch(url, out string? problem);
        if (reply is null)
        {
            Util.Log(failureLine);
            Vorlane.Engine.EngineLog.Warning("BaiduUtil: the maps request failed: " + problem);
            raise("", failure.ToString());
            return;
        }
        Util.Log(successLine);
        Util.Log("BaiduWeb BaiduWebInfoCallBack");
        raise(reply, ErrorType.Success.ToString());
    }

    // The reply text, or null with what went wrong (never the address: it carries the key).
    private static string? Fetch(string url, out string? problem)
    {
        problem = null;
        // The values are escaped already; the address goes out exactly as filled, keeping the API's '|' separator.
        var options = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        if (!Uri.TryCreate(url, options, out var address) || address.Scheme is not ("http" or "https"))
        {
            problem = "the address is not an http or https address";
            return null;
        }
        var limit = PlatformSettings.MapsRequestTimeout;
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Options.Set(WebClients.ConnectTimeoutOption, limit);
        using var timer = new CancellationTokenSource(limit);
        try
        {
            using var response = Client.Value.Send(request, HttpCompletionOption.ResponseContentRead, timer.Token);
            if (!response.IsSuccessStatusCode)
            {
                problem = "HTTP " + ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture);
                return null;
            }
            using var stream = response.Content.ReadAsStream(timer.Token);
            using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            problem = timer.IsCancellationRequested ? "no answer in time" : exception.GetType().Name;
            return null;
        }
    }
}
