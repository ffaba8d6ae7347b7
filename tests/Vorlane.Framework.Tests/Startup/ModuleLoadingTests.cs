/*
 * Checks how GameManager loads a game module's bundles from the data folder, and how hall bundles
 * are loaded by name or reloaded from their list. The constructor first lets the main object's
 * start-up chain finish, so the frames a test runs afterwards serve its own load. Module writes
 * bundles with a matching list, GameManager reads that list over several frames, and the outcome
 * arrives as a string in _answers. Tests then compare the static registries, the log and the
 * journal of script hooks.
 */
using Vorlane.Engine;
using Vorlane.Framework.Tests.Resources;

namespace Vorlane.Framework.Tests.Startup;

public sealed class ModuleLoadingTests : IDisposable
{
    private readonly ResourceHost _host = new();
    private readonly List<string> _answers = [];

    public ModuleLoadingTests()
    {
        // A current stamp tells the start-up chain that no release is needed, which keeps it
        // short.
        ResourceHost.WriteText(_host.Data + "buildtime.txt", ResBuildTime.BuildTime);
        ResourceHost.Frames(1); // the main object's start-up chain runs (nothing to load) and is out of the way
        // Drops the start-up entries, so tests can compare the whole journal with what their own
        // load added.
        _host.Journal.Clear();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Writes the bundles into the given data subfolder, next to a list named after the game:
    /// "Reels" gives "ReelsAssetsList.ini".
    /// </summary>
    private void Module(string folder, string game, params string[] bundles)
    {
        var lines = bundles.Select(b => ResourceHost.WriteBundle(_host.Data + folder + "/", b, ("x.txt", game + ":" + b))).ToList();
        // Listed but never written, so a load must pass over entries that are not bundles.
        lines.Add("movie.mp4=1,2");
        ResourceHost.WriteText(_host.Data + folder + "/" + game + "AssetsList.ini", string.Join("\n", lines));
    }

    private void RunUntilAnswered(int count = 1)
    {
        // Gives up after 20 frames; a missing answer then shows in the caller's assertion.
        for (int i = 0; i < 20 && _answers.Count < count; i++)
        {
            ResourceHost.Frames(1);
        }
    }

    [Fact]
    public void LoadGameModule_RegistersTheListedBundles_SendsScriptBundlesToTheModuleSide_AndAnswersOk()
    {
        Module("Reels", "Reels", "reels_ui.u3d", "reels_lua.u3d");
        var previous = ResourceHost.Register("old.u3d", true, ("x.txt", "old"));

        GameManager.LoadGameModule("Reels", "Reels", _answers.Add);
        Assert.False(previous.IsAlive); // the previous module's bundles go first
        RunUntilAnswered();

        Assert.Equal(["ok"], _answers);
        Assert.Equal(["reels_ui"], ResourceManager.GameBundles.Keys);
        // The hook records the module name at the time it runs, so this also shows that the name
        // was switched before the first script bundle was handed over.
        Assert.Equal(["InitGameLuaPath Reels", "scripts reels_lua module"], _host.Journal);
        Assert.Equal("Reels", AppInfo.moduleName);
        Assert.EndsWith("/_GameModule/Reels", AppConst.GamePath);
    }

    [Fact]
    public void LoadGameModule_WithoutAList_LogsAndAnswersNofile_AfterSwitchingTheModule()
    {
        var previous = ResourceHost.Register("old.u3d", true, ("x.txt", "old"));

        GameManager.LoadGameModule("Ghost", "GhostDir", _answers.Add);

        // No frame has run, so the answer came during the call. The switch is not rolled back: the
        // new name stays and the previous bundles are gone.
        Assert.Equal(["nofile"], _answers);
        Assert.Contains(_host.Messages, m => m.EndsWith("!!游戏目录不存在：GhostDir", StringComparison.Ordinal));
        Assert.Equal("Ghost", AppInfo.moduleName);
        Assert.False(previous.IsAlive);
    }

    [Fact]
    public void LoadGameModule_InResourcesMode_AnswersOkDuringTheCall()
    {
        AppConst.UseResourcesLoad = true;

        GameManager.LoadGameModule("Reels", "Reels", _answers.Add);

        Assert.Equal(["ok"], _answers);
    }

    [Fact]
    public void ASupersededLoad_RegistersNothingMore_AndNeverAnswers()
    {
        Module("Slow", "Slow", "s1.u3d", "s2.u3d", "s3.u3d");
        Module("Fast", "Fast", "f1.u3d");
        var first = new List<string>();

        GameManager.LoadGameModule("Slow", "Slow", first.Add);
        GameManager.LoadGameModule("Fast", "Fast", _answers.Add);
        // Runs on regardless of Fast's answer, which gives Slow's load every chance to register s1
        // to s3 or to answer if it were still going.
        ResourceHost.Frames(10);

        Assert.Empty(first);
        Assert.Equal(["ok"], _answers);
        Assert.Equal(["f1"], ResourceManager.GameBundles.Keys);
    }

    [Fact]
    public void ModuleBundles_WithAMismatchingDigest_AreRefused()
    {
        Module("Reels", "Reels", "reels_ui.u3d");
        // The list line was made from the earlier bytes, so neither digest nor size fits any more.
        File.AppendAllText(_host.Data + "Reels/reels_ui.u3d", "changed after packing");

        GameManager.LoadGameModule("Reels", "Reels", _answers.Add);
        RunUntilAnswered();

        // A refused bundle does not fail the module; the answer is still "ok" and the refusal
        // shows only in the log and the empty registry.
        Assert.Equal(["ok"], _answers);
        Assert.Empty(ResourceManager.GameBundles);
        Assert.Contains(_host.Engine.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("refused"));
    }

    [Fact]
    public void LoadHallAssetBundle_OpensPrefixedFilesByLowerCaseName_AndSkipsBrokenOnes()
    {
        byte[] bundle = ResourceHost.BundleBytes("extra", ("Gift.txt", "gift"));
        File.WriteAllBytes(_host.Data + "extra.u3d", bundle);
        EncryptionFile.SaveEncryption(_host.Data + "extra.u3d");
        File.WriteAllBytes(_host.Data + "short.u3d", [1, 2]);
        bool done = false;

        // The file on disk is "extra.u3d", so on a case-sensitive file system the request is found
        // only if the name is lowered first. The two bad names must not keep the callback from
        // coming.
        GameManager.LoadHallAssetBundle(["EXTRA.u3d", "short.u3d", "none.u3d"], () => done = true);
        FakeHost.FramesUntil(() => done);

        Assert.True(done);
        Assert.Equal("gift", ResourceManager.LoadAsset<TextAsset>("extra", "Gift")?.Text);
        Assert.Contains(_host.Messages, m => m == "ExtractFile no bundle short.u3d");
        Assert.Contains(_host.Messages, m => m == "ExtractFile no bundle none.u3d");
    }

    [Fact]
    public void LoadHallAssetBundle_WithNoNames_CallsBackDuringTheCall()
    {
        bool done = false;

        GameManager.LoadHallAssetBundle([], () => done = true);

        Assert.True(done);
    }

    [Fact]
    public void ReloadHallAssetBundles_OpensTheListAgain_AndWithoutAListKeepsTheBundlesAndCallsBack()
    {
        var kept = ResourceHost.Register("kept.u3d", false, ("x.txt", "1"));
        bool called = false;

        // No AssetsList.ini exists yet, so there is nothing to replace the hall bundles with; they
        // stay and the callback comes within the call.
        GameManager.Inst.ReloadHallAssetBundles(() => called = true);
        Assert.True(called);
        Assert.True(kept.IsAlive);

        string line = ResourceHost.WriteBundle(_host.Data, "ui.u3d", ("Title.txt", "again"));
        ResourceHost.WriteText(_host.Data + "AssetsList.ini", line);
        called = false;
        GameManager.Inst.ReloadHallAssetBundles(() => called = true);
        ResourceHost.Frames(3);

        Assert.True(called);
        // With a list present the old hall bundles are dropped, even one like "kept" that the list
        // does not name.
        Assert.False(kept.IsAlive);
        Assert.Equal("again", ResourceManager.LoadAsset<TextAsset>("ui", "Title")?.Text);
    }
}
