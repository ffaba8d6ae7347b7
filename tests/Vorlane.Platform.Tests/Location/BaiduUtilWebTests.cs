/*
 * Checks the three web requests of BaiduUtil against MapsPeer, a server on the loopback address.
 * InitializeAsync starts the peer and points the base address, key and slots at the test, and
 * CleanUp restores the static settings. Each test makes a request, then compares the query the
 * peer received and the reply raised in the slot. Replies are asserted right after the call, with
 * no frames in between, so each request has finished by the time the method returns.
 */
using System.Net;
using System.Net.Sockets;
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Location;

public sealed class BaiduUtilWebTests : PlatformTest, IAsyncLifetime
{
    private const string Key = "k3y0123456789abcdef0123456789abcd";
    /// <summary>
    /// Read by field initialisers, which run before InitializeAsync overwrites the settings.
    /// </summary>
    private readonly string _previousBase = PlatformSettings.MapsBaseAddress;
    private readonly string _previousKey = PlatformSettings.MapsAccessKey;
    private readonly List<string> _raised = [];
    /// <summary>
    /// Set in InitializeAsync, because starting the server has to be awaited and a constructor
    /// cannot do that.
    /// </summary>
    private MapsPeer _peer = null!;

    public async Task InitializeAsync()
    {
        _peer = await MapsPeer.StartAsync();
        // The port is chosen when the peer starts, so the address is known only after StartAsync
        // returns.
        PlatformSettings.MapsBaseAddress = _peer.Address;
        PlatformSettings.MapsAccessKey = Key;
        NotificationToLua.OnBaiduLocationResponseResult = (reply, error) => _raised.Add("location:" + reply + "|" + error);
        NotificationToLua.OnBaiduCDTansformResponseResult = (reply, error) => _raised.Add("convert:" + reply + "|" + error);
        NotificationToLua.OnBaiduDistanceResponseResult = (reply, error) => _raised.Add("distance:" + reply + "|" + error);
    }

    public async Task DisposeAsync() => await _peer.DisposeAsync();

    protected override void CleanUp()
    {
        PlatformSettings.MapsBaseAddress = _previousBase;
        PlatformSettings.MapsAccessKey = _previousKey;
    }

    private static BaiduUtil Make() => new SceneObject("Baidu").AddComponent<BaiduUtil>();

    [Fact]
    public void EachRequest_FillsItsTemplate_AndHandsTheReplyToItsSlot()
    {
        var maps = Make();

        // All three calls take latitude before longitude; only the conversion request swaps them
        // when it fills its template.
        maps.HttpRuquestBaiduWeb("30.5", "114.3");
        maps.HttpRuquestBaiduWebCDTranform("30.5", "114.3");
        maps.HttpRuquestBaiduWebDistance("30.5,114.3|30.6,114.4", "30.7,114.5");

        Assert.Equal([
            ("/geocoder/v2/", "?&location=30.5,114.3&output=json&pois=1&ak=" + Key),
            ("/geoconv/v1/", "?coords=114.3,30.5&from=1&to=5&ak=" + Key),   // longitude first
            ("/routematrix/v2/walking", "?output=json&origins=30.5,114.3|30.6,114.4&destinations=30.7,114.5&ak=" + Key),
        ], _peer.Requests);
        Assert.Equal([
            "location:" + MapsPeer.Reply("/geocoder/v2/") + "|Success",
            "convert:" + MapsPeer.Reply("/geoconv/v1/") + "|Success",
            "distance:" + MapsPeer.Reply("/routematrix/v2/walking") + "|Success",
        ], _raised);
        // Cuts off everything up to and including "[Log]", which is five characters long, so a
        // prefix that varies does not matter. Only the first request's two lines are compared.
        Assert.Equal(["百度定位成功", "BaiduWeb BaiduWebInfoCallBack"], Logged.Take(2).Select(e => e.Message[(e.Message.IndexOf("[Log]") + 5)..]));
    }

    [Fact]
    public void AScriptValue_StaysData_AndCannotRewriteTheQueryOrTheKey()
    {
        var maps = Make();
        // The key is set through the script-facing method, so it is escaped like any other value.
        maps.SetBaiduAK("my key&x=1");

        maps.HttpRuquestBaiduWeb("30.5&ak=stolen#frag", "114.3 /?");

        var (path, query) = Assert.Single(_peer.Requests);
        Assert.Equal("/geocoder/v2/", path);
        // The '&' and '=' inside the latitude become %26 and %3D, so the query still holds a
        // single ak parameter. The comma between the coordinates belongs to the template and stays
        // as it is.
        Assert.Equal("?&location=30.5%26ak%3Dstolen%23frag,114.3%20%2F%3F&output=json&pois=1&ak=my%20key%26x%3D1", query);
        Assert.DoesNotContain(Logged, e => e.Message.Contains("ak=") || e.Message.Contains("my key"));
    }

    [Fact]
    public void AnErrorStatus_IsAFailure_WithAnEmptyReply()
    {
        // The peer still sends a JSON body with this status, but the slot must receive an empty
        // reply and the error word.
        _peer.Status = 500;

        Make().HttpRuquestBaiduWebDistance("1,2", "3,4");

        Assert.Equal(["distance:|BaidDistanceError"], _raised);
        Assert.Contains(Logged, e => e.Message.EndsWith("百度距离计算请求异常！"));
        Assert.DoesNotContain(Logged, e => e.Message.Contains(Key));
    }

    [Fact]
    public void ARefusedConnection_IsAFailure_NotACrash()
    {
        // Port 0 asks the system for a free port. Leaving the block closes the listener, so a
        // connection to that port is refused.
        using (var listener = new TcpListener(IPAddress.Loopback, 0))
        {
            listener.Start();
            PlatformSettings.MapsBaseAddress = "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;
        } // closed again: nothing listens there now

        var maps = Make();
        maps.HttpRuquestBaiduWeb("1", "2");
        maps.HttpRuquestBaiduWebCDTranform("1", "2");

        Assert.Equal(["location:|BaiduLocationError", "convert:|BaiduCDTransformError"], _raised);
        // The peer is still running, but the base address no longer points to it.
        Assert.Empty(_peer.Requests);
    }

    [Fact]
    public void ABaseAddressThatIsNotWeb_IsAFailure()
    {
        // An absolute address with a scheme other than http must end in the slot's error word, not
        // in an exception or a file read.
        PlatformSettings.MapsBaseAddress = "file:///etc";

        Make().HttpRuquestBaiduWeb("1", "2");

        Assert.Equal(["location:|BaiduLocationError"], _raised);
    }

    [Fact]
    public void WithoutASlot_TheReplyIsDropped()
    {
        // A missing slot does not stop the request: the peer sees it, and the reply is dropped
        // without an error.
        NotificationToLua.OnBaiduLocationResponseResult = null;

        Make().HttpRuquestBaiduWeb("1", "2");

        Assert.Single(_peer.Requests);
        Assert.Empty(_raised);
    }
}
