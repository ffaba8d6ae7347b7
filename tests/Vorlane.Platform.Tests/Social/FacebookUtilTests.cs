/*
 * Checks the Facebook facade against a recording SDK. Requests go through the social port, and the
 * SDK's answers wait in the callback queue until Deliver, so a test fires an answer, drains, then
 * looks at what Note collected. HandleTemplate turns a result into the code, message and data that
 * callers receive. The functions and the deferred link are kept in static fields, which the base
 * class empties after each test.
 */
using Vorlane.Platform.Services;
using Vorlane.Platform.Social;

namespace Vorlane.Platform.Tests.Social;

public sealed class FacebookUtilTests : PlatformTest
{
    private readonly RecordingSocialService _sdk = new();
    private readonly List<string> _got = [];

    public FacebookUtilTests()
    {
        ServicePorts.Social = _sdk;
    }

    /// <summary>
    /// Joins the three values with bars, so an empty message or data still shows as a gap, as in
    /// 1||.
    /// </summary>
    private void Note(int code, string message, string data) => _got.Add($"{code}|{message}|{data}");

    /// <summary>
    /// The rows fix the order of the checks. A null result gives 1, then a non-empty error gives 1
    /// with its text, then a cancel gives 2 with the raw text as the message. After that, raw text
    /// gives 0 and travels as data, and missing or empty raw text gives 1. So ("boom", cancelled,
    /// "raw") ends as 1|boom| and never reaches the cancel check.
    /// </summary>
    public static TheoryData<string, SocialResult?, string> Results => new()
    {
        { "no result", null, "1||" },
        { "error text", new SocialResult("network down", false, "raw"), "1|network down|" },
        { "error wins over cancel", new SocialResult("boom", true, "raw"), "1|boom|" },
        { "cancelled", new SocialResult(null, true, "{\"cancelled\":true}"), "2|{\"cancelled\":true}|" },
        { "empty error is no error", new SocialResult("", false, "{\"id\":\"7\"}"), "0||{\"id\":\"7\"}" },
        { "success", new SocialResult(null, false, "{\"post_id\":\"1\"}"), "0||{\"post_id\":\"1\"}" },
        { "success without text", new SocialResult(null, false, ""), "1||" },
        { "no raw text at all", new SocialResult(null, false, null), "1||" },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void HandleTemplate_MapsAResultToCodeMessageAndData(string row, SocialResult? result, string expected)
    {
        // The row text only labels the case in the test results.
        _ = row;
        FacebookUtil.HandleTemplate(result, Note);

        Assert.Equal([expected], _got);
    }

    [Fact]
    public void HandleTemplate_WithoutAFunction_DoesNothing()
    {
        FacebookUtil.HandleTemplate(new SocialResult(null, false, "x"), null); // no throw
    }

    [Fact]
    public void LogIn_WhileSignedIn_AnswersAtOnce_WithoutADialog_AndKeepsTheStoredFunction()
    {
        // A different function is stored beforehand, so that a LogIn which overwrote it on the
        // signed-in path would be noticed.
        Action<int, string, string> stored = (_, _, _) => { };
        FacebookUtil.loginCB = stored;
        _sdk.CurrentAccessToken = new SocialAccessToken("1001", "EAAB9x");

        FacebookUtil.LogIn(["public_profile"], Note);

        // There is no Deliver before this check: with a current token, LogIn calls the function
        // itself before it returns.
        Assert.Equal(["0||{\"user_id\":\"1001\",\"access_token\":\"EAAB9x\"}"], _got);
        Assert.Same(stored, FacebookUtil.loginCB);
        Assert.Empty(_sdk.Calls);
    }

    [Theory]
    [InlineData("1001", "EAAB9x+/=", "{\"user_id\":\"1001\",\"access_token\":\"EAAB9x+/=\"}")] // as the plain format gave
    [InlineData("1\",\"admin\":\"1", "t\\", "{\"user_id\":\"1\\\",\\\"admin\\\":\\\"1\",\"access_token\":\"t\\\\\"}")] // escaped: no extra key
    public void TheLoginText_IsOneJsonObject_WithBothValuesEscapedAsData(string userId, string token, string text)
    {
        string login = FacebookUtil.LoginText(new SocialAccessToken(userId, token));

        Assert.Equal(text, login);
        // Parsing the text back proves that there are exactly two entries and that both values
        // return unchanged.
        var parsed = System.Text.Json.Nodes.JsonNode.Parse(login)!.AsObject();
        Assert.Equal([userId, token], parsed.Select(p => (string)p.Value!));
    }

    [Fact]
    public async Task LogIn_SignedOut_AsksTheSdk_AndItsAnswerFromAPoolThread_ReachesTheFunctionAtTheDrain()
    {
        FacebookUtil.LogIn(["email", "public_profile"], Note);
        Assert.Equal([new[] { "email", "public_profile" }, false], _sdk.Last("LogIn").Args);

        // Firing from a pool thread shows that the answer is only queued there; the function runs
        // on the thread that drains.
        await Task.Run(() => _sdk.Fire<SocialResult?>("LogIn", new SocialResult(null, false, "{\"ok\":1}")));
        Assert.Empty(_got);
        Deliver();

        Assert.Equal(["0||{\"ok\":1}"], _got);
    }

    [Fact]
    public void Init_WithoutAFunction_NeitherFetchesTheDeferredLink_NorSetsTheDialogMode()
    {
        FacebookUtil.Init(null);
        _sdk.Fire("Init", true);
        Deliver();

        Assert.Equal(["Init"], _sdk.Names);
    }

    [Fact]
    public void Init_WithAFunction_ReportsTheState_ThenStoresTheDeferredLink()
    {
        var codes = new List<int>();
        FacebookUtil.Init(codes.Add);
        // A false state reports code 1 but does not stop the flow. The link is requested only once
        // this answer is drained, so the Deliver must come before the next Fire.
        _sdk.Fire("Init", false);
        Deliver();
        _sdk.Fire("FetchDeferredAppLink", "");
        Deliver();
        Assert.Equal("", FacebookUtil.GetDefferedLink()); // an empty target keeps the old link
        _sdk.Fire("FetchDeferredAppLink", "https://app.link/x?ref=7");
        Deliver();

        Assert.Equal([1], codes);
        Assert.Equal(["Init", "FetchDeferredAppLink", "UseNativeShareDialog"], _sdk.Names);
        Assert.Equal("https://app.link/x?ref=7", FacebookUtil.GetDefferedLink());
        Assert.Contains(Logged, e => e.Message == "Facebook DeepLinkCallback:https://app.link/x?ref=7");
    }

    /// <summary>
    /// Only a JSON object yields parameters. Empty text, an array and unreadable text still log the
    /// event, with null in place of the parameters.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[1, 2]", false)]
    [InlineData("not json", false)]
    [InlineData("{\"level\": 3, \"mode\": \"fast\"}", true)]
    public void LogAppEvent_TakesTheObjectsEntriesAsParameters_OrNone(string eventValues, bool hasParameters)
    {
        FacebookUtil.LogAppEvent("level_up", eventValues);

        var args = _sdk.Last("LogAppEvent").Args;
        Assert.Equal("level_up", args[0]);
        Assert.Null(args[1]); // no value to sum
        if (hasParameters)
        {
            var parameters = Assert.IsType<Dictionary<string, object?>>(args[2]);
            // JSON numbers arrive as double, so 3 is compared as 3.0; a boxed int would not be
            // equal.
            Assert.Equal((3.0, "fast"), (parameters["level"], parameters["mode"]));
        }
        else
        {
            Assert.Null(args[2]);
        }
    }

    /// <summary>
    /// Each row has one bad address, first the link and then the picture. The function is stored
    /// before the addresses are checked, so it remains set although the SDK was never called.
    /// </summary>
    [Theory]
    [InlineData("not a link", "https://x.test/p.png")]
    [InlineData("https://x.test/", "relative/p.png")]
    public void FeedShare_WithAnAddressThatIsNotAbsolute_FailsToTheCaller_StoringOnlyTheFunction(string link, string picture)
    {
        Assert.Throws<ArgumentException>(() => FacebookUtil.FeedShare("", link, "n", "c", "d", picture, "", Note));

        Assert.NotNull(FacebookUtil.shareCB);
        Assert.Empty(_sdk.Calls);
    }

    [Fact]
    public void ACancelledShare_CallsTheShareFunctionWithTwo_AndTheRawText()
    {
        FacebookUtil.ShareLink("https://x.test/a", "t", "d", "https://x.test/p.png", Note);
        _sdk.Fire<SocialResult?>("ShareLink", new SocialResult(null, true, "user cancelled"));
        Deliver();

        // Code 2 is the value scripts see as FacebookUtil.ERROR.CANCEL. On a cancel the raw text
        // fills the message and the data stays empty.
        Assert.Equal(["2|user cancelled|"], _got);
    }

    [Fact]
    public void OnTheDesktop_RequestsAnswerNotAvailable()
    {
        // Replaces the recorder set in the constructor. The desktop service's answer also waits
        // for Deliver and takes the error path, hence code 1 with a message.
        ServicePorts.UseDesktop();

        FacebookUtil.AppRequest("m", 0, "", ["u1"], "", "t", Note);
        FacebookUtil.GetAppLink(Note);
        Deliver();

        Assert.Equal(["1|not available on this device|", "1|not available on this device|"], _got);
    }
}
