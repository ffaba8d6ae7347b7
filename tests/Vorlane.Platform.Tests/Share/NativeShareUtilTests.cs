/*
 * Checks how a JSON description becomes a share request and how the sheet's answer returns.
 * ShareText and ShareTexture read the title, text and targets, then hand one ShareRequest to the
 * share port, here a recorder. The answer is logged and queued, and the caller's function runs
 * only when Deliver drains the queue.
 */
using Vorlane.Engine;
using Vorlane.Platform.Services;
using Vorlane.Platform.Share;
using Vorlane.Platform.Tests.Capture;

namespace Vorlane.Platform.Tests.Share;

public sealed class NativeShareUtilTests : PlatformTest
{
    private readonly RecordingShareSheet _sheet = new();

    public NativeShareUtilTests()
    {
        ServicePorts.Share = _sheet;
    }

    /// <summary>
    /// Read afresh from the last recorded Share call, so a share must have been made first.
    /// </summary>
    private ShareRequest Request => (ShareRequest)_sheet.Last("Share").Args[0]!;

    [Fact]
    public void ShareText_WithTitleTextAndTargets_OffersThoseApps_InOrder()
    {
        NativeShareUtil.ShareText("""{"title": "Invite", "text": "Join me!", "target": [{"packageName": "a.b", "className": "a.b.Share"}, {"packageName": "c.d", "className": "c.d.Main"}]}""", null);

        Assert.Equal(("Invite", "Join me!"), (Request.Title, Request.Text));
        Assert.Empty(Request.Files);
        Assert.Equal([new ShareTarget("a.b", "a.b.Share"), new ShareTarget("c.d", "c.d.Main")], Request.Targets);
    }

    [Fact]
    public void ShareText_WithNothingSet_HasNoTitle_AnEmptyText_AndEveryApp()
    {
        // A missing title stays null while a missing text becomes empty. An empty target list
        // restricts nothing.
        NativeShareUtil.ShareText("""{"target": []}""", null);

        Assert.Equal((null, "", 0), (Request.Title, Request.Text, Request.Targets.Count));
    }

    [Fact]
    public void ShareTexture_WithoutAFileName_SharesThePictureAsImagePng()
    {
        var texture = Texture.FromPng("shot", CaptureScreenUtilTests.FakePng(2, 2), out _)!;

        NativeShareUtil.ShareTexture(texture, "{}", null);

        var file = Assert.Single(Request.Files);
        Assert.Equal(("Image.png", texture.PngBytes), (file.Name, file.Bytes));
    }

    /// <summary>
    /// Text that is not JSON, a target without a className, and a target that is not an object.
    /// Assert.Throws accepts the exact type only, so a JsonException escaping from the parser would
    /// fail the test.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"target": [{"packageName": "a.b"}]}""")]
    [InlineData("""{"target": ["a.b"]}""")]
    public void ABadDescription_FailsToTheCaller_AndOpensNothing(string json)
    {
        Assert.Throws<ArgumentException>(() => NativeShareUtil.ShareText(json, null));
        Assert.Empty(_sheet.Calls);
    }

    [Fact]
    public async Task TheSheetsAnswer_IsLogged_AndReachesTheFunctionOnTheMainThread()
    {
        var got = new List<string>();
        NativeShareUtil.ShareText("{}", (code, app) => got.Add(code + "|" + app));

        // Code 1 and the app go to the function; the text "Completed" goes only to the log.
        await Task.Run(() => _sheet.Fire("Share", new ShareResult(1, "Completed", "com.chat")));
        Assert.Empty(got);
        Deliver();

        Assert.Equal(["1|com.chat"], got);
        Assert.Equal(["NativeShare result: Completed, selected app: com.chat"], Logged.Select(e => e.Message));
    }
}
