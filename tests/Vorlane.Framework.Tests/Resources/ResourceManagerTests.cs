/*
 * Checks how ResourceManager registers bundles, finds and caches their assets, unloads them, and
 * answers both direct and callback loads. A test registers in-memory bundles through
 * ResourceHost.Register, asks for assets by bundle and asset name, and then looks at the text or
 * at the registries CommonBundles, GameBundles, CommonAssets and GameAssets. Those registries are
 * static, so each test holds a ResourceHost that resets them when it is built and when it is
 * disposed. Loads that are not answered during the call need engine frames, which the tests run by
 * hand.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Resources;

public sealed class ResourceManagerTests : IDisposable
{
    private readonly ResourceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives null both for a missing asset and for one that is not a text asset, so a null in an
    /// expected list does not tell the two apart.
    /// </summary>
    private static string? TextOf(Asset? asset) => (asset as TextAsset)?.Text;

    [Fact]
    public void AddBundle_KeysWithoutExtension_KeepsSidesApart_AndSendsScriptBundlesToTheLoader()
    {
        var hall = ResourceHost.Register("ui.u3d", false, ("hello.txt", "hall"));
        var game = ResourceHost.Register("Reels.u3d", true, ("hello.txt", "game"));
        ResourceHost.Register("hall_lua.u3d", false, ("main.bytes", "return 1"));
        ResourceHost.Register("game_lua.u3d", true, ("main.bytes", "return 2"));

        Assert.Same(hall, ResourceManager.CommonBundles["ui"]);
        Assert.Same(game, ResourceManager.GameBundles["Reels"]);
        // The registry key keeps the capitals of the file name, while the bundle's own name is
        // lowered.
        Assert.Equal("reels", game.Name);
        Assert.Equal(["scripts hall_lua hall", "scripts game_lua module"], _host.Journal);
        // Four bundles were registered, but the two script bundles went to the loader hook and not
        // into a registry, which leaves 2.
        Assert.Equal(2, ResourceManager.CommonBundles.Count + ResourceManager.GameBundles.Count);
        Assert.Same(hall, ResourceManager.LoadAssetBundle("UI"));
    }

    [Fact]
    public void LoadAsset_RequestedInCapitals_IsFoundButNotCached_InLowerCaseItIsCached()
    {
        ResourceHost.Register("ui.u3d", false, ("Title.txt", "Lobby"));

        Assert.Equal("Lobby", TextOf(ResourceManager.LoadAsset("UI", "Title")));
        Assert.Empty(ResourceManager.CommonAssets);

        // The case of the bundle name decides about caching: "ui" is cached although the asset
        // name has capitals. The key keeps the asset name as requested, folder and extension
        // included.
        var asset = ResourceManager.LoadAsset<TextAsset>("ui", "Texts/TITLE.txt");
        Assert.Equal("Lobby", asset?.Text);
        Assert.Same(asset, ResourceManager.CommonAssets[new AssetKey("ui", "Texts/TITLE.txt")]);
    }

    [Fact]
    public void LoadAsset_KeysTheCacheOnThePair_SoRunTogetherNamesDoNotCollide()
    {
        ResourceHost.Register("ab.u3d", false, ("c.txt", "from ab"));
        ResourceHost.Register("a.u3d", false, ("bc.txt", "from a"));

        // Both pairs run together to "abc", so a cache keyed on the joined string would answer the
        // second request with "from ab".
        Assert.Equal("from ab", TextOf(ResourceManager.LoadAsset("ab", "c")));
        Assert.Equal("from a", TextOf(ResourceManager.LoadAsset("a", "bc")));
    }

    [Fact]
    public void LoadAsset_FallsBackToTheModulePrefixedBundle_WhenTheBundleIsMissingOrLacksTheAsset()
    {
        // With this module name a request for "ui" that finds nothing is tried again as "hall_ui".
        AppInfo.moduleName = "Hall";
        ResourceHost.Register("hall_ui.u3d", false, ("Coin.txt", "prefixed"), ("Gem.txt", "prefixed gem"));
        ResourceHost.Register("shop.u3d", false, ("Other.txt", "x"));

        Assert.Equal("prefixed", TextOf(ResourceManager.LoadAsset("ui", "Coin")));
        Assert.Null(ResourceManager.LoadAsset("shop", "Gem")); // hall_shop does not exist
        Assert.Null(ResourceManager.LoadAsset<Template>("ui", "Coin")); // a type that does not fit
        // The entry is filed under the bundle that answered, "hall_ui", and not under the
        // requested "ui".
        Assert.True(ResourceManager.CommonAssets.ContainsKey(new AssetKey("hall_ui", "Coin")));
    }

    [Fact]
    public void UnloadBundle_DestroysItsAssets_AndTheStaleCacheEntryReadsAsAbsent()
    {
        ResourceHost.Register("ui.u3d", false, ("Title.txt", "Lobby"));
        var asset = ResourceManager.LoadAsset("ui", "Title")!;

        // The extension and the capitals are both ignored here: "UI.u3d" removes the bundle kept
        // under "ui".
        ResourceManager.UnloadBundle("UI.u3d", false);

        Assert.False(asset.IsAlive);
        // The earlier load cached this asset, so the lookup has to notice that the cached object
        // is dead and must not hand it out.
        Assert.Null(ResourceManager.LoadAsset("ui", "Title"));
        Assert.Empty(ResourceManager.CommonBundles);
    }

    [Fact]
    public void UnloadGameAssetBundles_EmptiesOnlyTheModuleSide()
    {
        var hall = ResourceHost.Register("ui.u3d", false, ("a.txt", "1"));
        var game = ResourceHost.Register("reels.u3d", true, ("b.txt", "2"));
        // Puts an entry into GameAssets first; without it the last assertion would hold even if
        // the cache were never cleared.
        ResourceManager.LoadAsset("reels", "b");

        ResourceManager.UnloadGameAssetBundles();

        Assert.True(hall.IsAlive);
        Assert.False(game.IsAlive);
        Assert.Empty(ResourceManager.GameBundles);
        Assert.Empty(ResourceManager.GameAssets);
    }

    [Fact]
    public void LoadAssetAsync_AnswersACachedAssetInsideTheCall_AndALoadOnALaterFrame()
    {
        ResourceHost.Register("ui.u3d", false, ("Title.txt", "Lobby"), ("Hint.txt", "tap"));
        var cached = ResourceManager.LoadAsset("ui", "Title");
        var answers = new List<string?>();

        ResourceManager.LoadAssetAsync("ui", "Title", asset => answers.Add(TextOf(asset)));
        // No frame has run since the request, so this answer came from the cache within the call.
        Assert.Equal(["Lobby"], answers);

        ResourceManager.LoadAssetAsync<TextAsset>("ui", "Hint", asset => answers.Add(asset?.Text));
        ResourceManager.LoadAssetAsync<Template>("ui", "Hint", asset => answers.Add(asset is null ? "not a template" : "?"));
        ResourceManager.LoadAssetAsync("nobundle", "Hint", asset => answers.Add(asset is null ? "none" : "?"));
        FakeHost.FramesUntil(() => answers.Count >= 4);

        Assert.Equal("Lobby", answers[0]);
        // The order in which the three later answers arrive is left open, so they are sorted
        // before the comparison. A missing bundle and a type that does not fit both still call
        // back, with null.
        Assert.Equal(["none", "not a template", "tap"], answers.Skip(1).Order());
        Assert.Same(cached, ResourceManager.CommonAssets[new AssetKey("ui", "Title")]);
        Assert.True(ResourceManager.CommonAssets.ContainsKey(new AssetKey("ui", "Hint")));
    }

    [Fact]
    public void LoadAssetsAsync_PlacesEachAnswerAtItsNamesIndex_AndAnEmptyListAnswersAtOnce()
    {
        ResourceHost.Register("ui.u3d", false, ("First.txt", "1"), ("Second.txt", "2"));
        ResourceManager.LoadAsset("ui", "Second"); // cached: its answer comes first, during the call
        Asset?[]? result = null;
        Asset?[]? empty = null;

        ResourceManager.LoadAssetsAsync("ui", [], assets => empty = assets);
        // "Missing" must be answered with null too, because the callback waits for all three
        // names. "Second" answers first yet lands at index 1.
        ResourceManager.LoadAssetsAsync("ui", ["First", "Second", "Missing"], assets => result = assets);
        FakeHost.FramesUntil(() => result is not null);

        Assert.NotNull(empty);
        Assert.Empty(empty);
        Assert.NotNull(result);
        Assert.Equal(["1", "2", null], result.Select(TextOf));
    }

    [Fact]
    public void LoadAssets_AnswersInOrderWithNulls_AndCallsBack()
    {
        ResourceHost.Register("ui.u3d", false, ("First.txt", "1"));
        Asset?[]? called = null;

        var assets = ResourceManager.LoadAssets("ui", ["Missing", "First"], a => called = a);

        Assert.Equal([null, "1"], assets.Select(TextOf));
        // The callback runs before LoadAssets returns and receives the very array that is
        // returned, so a change made by one side is seen by the other.
        Assert.Same(assets, called);
    }

    [Fact]
    public void LoadPrefab_NamesTheInstanceAsRequested_PutsItUnderTheParent_AndLogsAMissingTemplate()
    {
        ResourceHost.Register("ui.u3d", false, ("Panel.template.json", """{ "name": "Panel", "children": [ { "name": "Title" } ] }"""));
        var parent = new SceneObject("Canvas").Transform;

        // The lookup shortens the request to "panel", but with no name given the instance is
        // called by the full requested string.
        var plain = ResourceManager.LoadPrefab("ui", "Prefabs/PANEL.template.json", parent, null, null);
        // The fourth argument overrides the instance name and the fifth is a layer name, checked
        // below as Layers.UI.
        var named = ResourceManager.LoadPrefab("ui", "Panel", null, "Dialog", "UI");
        var missing = ResourceManager.LoadPrefab("ui", "Nope", null, null, null);

        Assert.Equal("Prefabs/PANEL.template.json", plain!.SceneObject.Name);
        Assert.Same(parent, plain.Parent);
        Assert.NotNull(plain.Find("Title"));
        Assert.Equal("Dialog", named!.SceneObject.Name);
        Assert.Null(named.Parent);
        Assert.Equal(Layers.UI, named.SceneObject.Layer);
        Assert.Null(missing);
        Assert.Contains(_host.Messages, m => m.EndsWith("--LoadPrefab error:ui--Nope", StringComparison.Ordinal));
    }

    [Fact]
    public void ResourcesMode_AnswersNothing()
    {
        ResourceHost.Register("ui.u3d", false, ("Title.txt", "Lobby"));
        AppConst.UseResourcesLoad = true;
        // Starts as a string, so Assert.Null proves that the callback ran, with null, and without
        // any frame.
        object? answer = "not called";

        Assert.Null(ResourceManager.LoadAsset("ui", "Title"));
        ResourceManager.LoadAssetAsync("ui", "Title", asset => answer = asset);
        Assert.Null(answer);
    }

    /// <summary>
    /// "UI/Icons/Btn_OK.png" is cut after the last slash to "Btn_OK.png", then before the first dot
    /// to "Btn_OK", then lowered to "btn_ok".
    /// </summary>
    [Theory]
    [InlineData("UI/Icons/Btn_OK.png", "btn_ok")]
    [InlineData("a.b.c", "a")]       // cut at the first dot
    [InlineData("folder/", "")]      // nothing after the last slash finds nothing
    [InlineData("Plain", "plain")]
    public void GetAssetName_TakesTheLastPartBeforeItsFirstDotInLowerCase(string requested, string expected) =>
        Assert.Equal(expected, ResourceManager.GetAssetName(requested));
}
