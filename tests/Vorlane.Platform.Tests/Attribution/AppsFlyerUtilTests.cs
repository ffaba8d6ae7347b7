/*
 * Checks how AppsFlyerUtil turns an event's JSON text into the map it hands to the attribution
 * service. The constructor puts a recording service in ServicePorts.Attribution, which the static
 * facade calls. Each test then reads the recorded names and arguments back, and the base class's
 * Logged list for what was written to the log.
 */
using Vorlane.Platform.Attribution;
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Tests.Attribution;

public sealed class AppsFlyerUtilTests : PlatformTest
{
    private readonly RecordingAttributionService _sdk = new() { InstallationId = "af-1" };

    public AppsFlyerUtilTests()
    {
        ServicePorts.Attribution = _sdk;
    }

    [Fact]
    public void ARichEvent_KeepsStringValues_AndGivesOthersNoValue_LoggingEachPair()
    {
        AppsFlyerUtil.TrackRichEvent("af_purchase", "{\"af_currency\": \"USD\", \"af_revenue\": 4.99, \"vip\": true, \"meta\": {}, \"none\": null}");

        var args = _sdk.Last("TrackRichEvent").Args;
        Assert.Equal("af_purchase", args[0]);
        var values = Assert.IsAssignableFrom<IReadOnlyDictionary<string, string?>>(args[1]);
        // Only JSON strings keep their value. The number 4.99, the boolean, the object and the
        // null keep their key but map to null.
        Assert.Equal(new Dictionary<string, string?> { ["af_currency"] = "USD", ["af_revenue"] = null, ["vip"] = null, ["meta"] = null, ["none"] = null }, values);
        // A null value prints as nothing after the equals sign, so the log shows which values were
        // dropped.
        Assert.Equal(["af_currency=USD", "af_revenue=", "vip=", "meta=", "none="], Logged.Select(e => e.Message));
    }

    [Fact]
    public void AnEmptyObject_SendsTheEventWithAnEmptyMap()
    {
        AppsFlyerUtil.TrackRichEvent("open", "{}");

        Assert.Empty(Assert.IsAssignableFrom<IReadOnlyDictionary<string, string?>>(_sdk.Last("TrackRichEvent").Args[1]));
    }

    [Fact]
    public void TextThatIsNotAnObject_FailsToTheCaller_AndSendsNothing()
    {
        // An array is valid JSON but has no keys to map, so the call throws before it reaches the
        // service.
        Assert.Throws<ArgumentException>(() => AppsFlyerUtil.TrackRichEvent("open", "[]"));
        Assert.Empty(_sdk.Calls);
    }

    [Fact]
    public void TheOtherOperations_AreDirectSdkCalls()
    {
        AppsFlyerUtil.SetCurrencyCode("EUR");
        AppsFlyerUtil.SetCustomerUserID("p-9");

        Assert.Equal("af-1", AppsFlyerUtil.GetAppsFlyerId());
        Assert.Equal(["SetCurrencyCode", "SetCustomerUserId"], _sdk.Names);
    }
}
