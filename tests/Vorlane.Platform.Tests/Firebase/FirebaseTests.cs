/*
 * Checks the Firebase bridge from the dependency check through to push messages, tokens, events
 * and short links. FirebaseManager asks for the check in its first frame, and a passing answer
 * sets up links, messaging and the token. The recording service stores each callback under the
 * name of its call, and Fire plays the SDK's answer back. Message and short link callbacks wait in
 * a queue until Deliver drains it, while tokens are stored as soon as they arrive.
 */
using Vorlane.Engine;
using Vorlane.Platform.Attribution;
using Vorlane.Platform.Firebase;
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Tests.Firebase;

public sealed class FirebaseTests : PlatformTest
{
    private readonly RecordingAnalyticsPushService _sdk = new();
    private readonly RecordingAttributionService _attribution = new();
    private readonly List<string> _raised = [];

    public FirebaseTests()
    {
        ServicePorts.AnalyticsPush = _sdk;
        ServicePorts.Attribution = _attribution;
        new SceneObject("Firebase").AddComponent<FirebaseManager>();
        // Null and empty parts look the same in this joined text, so the expected strings do not
        // tell one from the other.
        NotificationToLua.OnCloudMessageReceived = (id, title, body, elva) => _raised.Add($"{id}|{title}|{body}|{elva}");
    }

    /// <summary>
    /// Brings the bridge to its initialised state: the frame makes the manager ask for the check,
    /// and Fire answers that it passed. Firing without the frame would have no request to answer.
    /// </summary>
    private void StartSdk()
    {
        Frames(1);
        _sdk.Fire("CheckDependencies", FirebaseManager.Available);
    }

    /// <summary>
    /// Only the "elva" entry reaches the slot; "other" is there to show that further data is left
    /// out.
    /// </summary>
    private static readonly Dictionary<string, string> Elva = new() { ["elva"] = "{\"ticket\":9}", ["other"] = "x" };

    /// <summary>
    /// The last two rows show what gets dropped. Without a notification the id m3 is lost and only
    /// the elva text remains; without an id everything is blank, even though title, body and elva
    /// are present.
    /// </summary>
    public static TheoryData<string, PushMessage, string> Messages => new()
    {
        { "notification with elva", new PushMessage("m1", "sender", new PushNotification("Title", "Body"), Elva), "m1|Title|Body|{\"ticket\":9}" },
        { "notification without elva", new PushMessage("m2", "sender", new PushNotification("T", "B"), new Dictionary<string, string>()), "m2|T|B|" },
        { "data only", new PushMessage("m3", "sender", null, Elva), "|||{\"ticket\":9}" },
        { "no id", new PushMessage(null, "sender", new PushNotification("T", "B"), Elva), "|||" },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public async Task APushMessage_RaisesTheSlot_OnTheMainThread_WithItsParts(string row, PushMessage message, string raised)
    {
        _ = row;
        StartSdk();

        // Fired from a pool thread, as an SDK may do. The slot stays silent until Deliver runs on
        // the test's own thread.
        await Task.Run(() => _sdk.Fire("Message", message));
        Assert.Empty(_raised);
        Deliver();

        Assert.Equal([raised], _raised);
        Assert.Contains(Logged, e => e.Message == "Received a new message from: sender");
    }

    [Fact]
    public void APassingCheck_SetsUpLinksAndMessaging_ThenCountsAsInitialised()
    {
        Assert.False(FirebaseUtil.IsInitialized);
        StartSdk();

        // The order matters: nothing is subscribed until the check has passed, and the token is
        // requested after messaging is subscribed.
        Assert.Equal(["CheckDependencies", "SubscribeDynamicLinks", "SubscribeMessaging", "RequestToken"], _sdk.Names);
        Assert.True(FirebaseUtil.IsInitialized);
        _sdk.Fire("Link", "https://vorlane.page.link/abc");
        Assert.Equal("https://vorlane.page.link/abc", FirebaseUtil.GetDynamicLink());
    }

    [Fact]
    public void AFailingCheck_IsAnError_SetsUpNothing_AndEventsAreDropped()
    {
        // StartSdk is not used here because it would answer the check with success.
        Frames(1);
        _sdk.Fire("CheckDependencies", "UnavailableMissing");
        // The event is well formed, so it is dropped only because the bridge is not initialised;
        // the call list below stays at one entry.
        FirebaseUtil.LogEvent("spin", "{\"bet\": 5}");

        Assert.Equal(["CheckDependencies"], _sdk.Names);
        Assert.False(FirebaseManager.IsInitialized());
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == "Could not resolve all Firebase dependencies: UnavailableMissing");
    }

    [Fact]
    public async Task TheRegistrationToken_IsStoredAndForwarded_ButNeverLogged()
    {
        // Before any token arrives the answer is an empty string, not null.
        Assert.Equal("", FirebaseManager.GetFirebaseToken());
        StartSdk();

        // Tokens come by two routes, the answer to the request and a later refresh. Both are
        // readable without Deliver, so they are stored on the thread that brings them.
        await Task.Run(() => _sdk.Fire("RequestToken", "tok-secret-1"));
        Assert.Equal("tok-secret-1", FirebaseManager.GetFirebaseToken());
        await Task.Run(() => _sdk.Fire("Token", "tok-secret-2"));

        Assert.Equal("tok-secret-2", FirebaseManager.GetFirebaseToken());
        Assert.Equal(["tok-secret-2"], _attribution.Last("UpdateServerUninstallToken").Args);
        // Both log lines keep their prefix, but neither may contain the token text.
        Assert.DoesNotContain(Logged, e => e.Message.Contains("tok-secret"));
        Assert.Contains(Logged, e => e.Message.StartsWith("firebase token:"));
        Assert.Contains(Logged, e => e.Message.StartsWith("Received Registration Token: "));
    }

    [Fact]
    public void LogEvent_SendsEachEntryAsText_InTheObjectsOrder()
    {
        StartSdk();

        FirebaseUtil.LogEvent("spin", "{\"game\": \"reels\", \"bet\": 5, \"auto\": true}");
        FirebaseUtil.LogPurchase(4.99, "USD", "ignored");

        Assert.Equal("purchase", _sdk.Last("LogEvent").Args[0]);
        // A purchase keeps its value as a double, with the currency first. The third argument,
        // "ignored", appears nowhere in the entries.
        Assert.Equal([new("currency", "USD"), new("value", 4.99)], (KeyValuePair<string, object>[])_sdk.Last("LogEvent").Args[1]!);
        var first = (KeyValuePair<string, object>[])_sdk.Calls.First(c => c.Name == "LogEvent").Args[1]!;
        // Values of a general event all become text: 5 turns into "5" and true into "true", in the
        // order of the JSON object.
        Assert.Equal([new("game", "reels"), new("bet", "5"), new("auto", "true")], first);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    public void LogEvent_WithTextThatIsNotAnObject_FailsToTheCaller(string eventValues)
    {
        // The SDK is not started, yet the call throws instead of being dropped, so the text is
        // parsed before the initialised state is looked at.
        Assert.Throws<ArgumentException>(() => FirebaseUtil.LogEvent("spin", eventValues));
    }

    [Fact]
    public void AShortLink_WithOnlyTheDeepLink_TakesEveryDefault_AndReachesTheCallbackAtTheDrain()
    {
        var links = new List<string>();

        // No frame has run and no check has passed, so short links do not depend on the manager
        // being initialised.
        Assert.True(FirebaseUtil.CreateShortDynamicLink("{\"dynamicLink\": \"https://vorlane.test/invite?c=7\", \"customScheme\": \"x\"}", links.Add));

        var request = (ShortLinkRequest)_sdk.Last("CreateShortLink").Args[0]!;
        // Only the deep link comes from the JSON; the prefix and app identifier come from settings
        // and device. The unknown key customScheme leaves no trace in the request.
        Assert.Equal(new ShortLinkRequest(PlatformSettings.DynamicLinkDomainPrefix, "https://vorlane.test/invite?c=7", Device.AppIdentifier, 0, null,
            Device.AppIdentifier, "0", null, ""), request);
        // An answer with warnings still counts as a success: the link is delivered and the warning
        // is only logged.
        _sdk.Fire("CreateShortLink", new ShortLinkAnswer(false, null, new Uri("https://vorlane.page.link/Xy"), ["w"]));
        Assert.Empty(links);
        Deliver();
        Assert.Equal(["https://vorlane.page.link/Xy"], links);
        Assert.Contains(Logged, e => e.Message == "Generate firebase DynamicShortLink Warnings...");
    }

    /// <summary>
    /// Cancelled and failed answers each have their own log line, and in both cases the callback is
    /// not called, not even with an empty link.
    /// </summary>
    [Theory]
    [InlineData(true, null, "GetShortLinkAsync was canceled.")]
    [InlineData(false, "quota", "GetShortLinkAsync encountered an error: quota")]
    public void AFailedOrCancelledShortLink_IsAnError_AndCallsNothing(bool cancelled, string? failure, string line)
    {
        var links = new List<string>();
        FirebaseUtil.CreateShortDynamicLink("{\"dynamicLink\": \"https://x.test/\"}", links.Add);

        _sdk.Fire("CreateShortLink", new ShortLinkAnswer(cancelled, failure, null, []));
        Deliver();

        Assert.Empty(links);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == line);
    }

    [Theory]
    [InlineData("{\"urlPrefix\": \"https://x.page.link\"}")]                        // no deep link
    [InlineData("{\"dynamicLink\": \"https://x.test/\", \"androidMinVersion\": \"v2\"}")]
    [InlineData("nope")]
    public void ABadShortLinkRequest_FailsToTheCaller_BeforeAnyRequest(string json)
    {
        // The deep link is required and androidMinVersion has to be a number, so "v2" is refused.
        // All three texts throw while the request is being built, which is why the service sees no
        // call.
        Assert.Throws<ArgumentException>(() => FirebaseUtil.CreateShortDynamicLink(json, null));
        Assert.Empty(_sdk.Calls);
    }
}
