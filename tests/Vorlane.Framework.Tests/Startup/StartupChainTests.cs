/*
 * Checks the start-up chain from the first frame to the InitStart hook: compare the build stamp,
 * release packaged files into the data folder if needed, load the listed hall bundles, write the
 * stamp and start the script host. Tests lay out the packaged and data folders after ResourceHost
 * has created the main object, then run frames to drive the chain. What was released is read from
 * the data folder, what was loaded from ResourceManager, and the order of hooks from the journal.
 * The failure tests share one rule: start-up still reaches InitStart, and a release that went
 * wrong leaves no stamp, so the next start tries again.
 */
using Vorlane.Engine;
using Vorlane.Framework.Tests.Resources;

namespace Vorlane.Framework.Tests.Startup;

public sealed class StartupChainTests : IDisposable
{
    private readonly ResourceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Holds the build time of the last complete release; start-up compares it with
    /// ResBuildTime.BuildTime.
    /// </summary>
    private string Stamp => _host.Data + "buildtime.txt";

    // Packaged: the hall list with ui.u3d and hall_lua.u3d, and the in-package module "Reels" with its own list.
    private void Package()
    {
        string ui = ResourceHost.WriteBundle(_host.Packaged, "ui.u3d", ("Title.txt", "packaged"));
        string lua = ResourceHost.WriteBundle(_host.Packaged, "hall_lua.u3d", ("main.bytes", "return 1"));
        // The header line, intro.mp4 and readme.txt have no packaged file behind them. They must
        // be skipped and not treated as failed copies, since a failed copy would keep the stamp
        // from being written.
        ResourceHost.WriteText(_host.Packaged + "AssetsList.ini", $"[Files]\n{ui}\n{lua}\nintro.mp4=1,2\nreadme.txt=x\n");
        string reels = ResourceHost.WriteBundle(_host.Packaged + "Reels/", "reels.u3d", ("Spin.txt", "spin"));
        ResourceHost.WriteText(_host.Packaged + "Reels/ReelsAssetsList.ini", reels + "\n");
        AppInfo.InPackGameName = ["Reels", "NotPackaged"]; // a module without a list is skipped
    }

    // The data path as an earlier run left it: an older ui.u3d and a list without digests.
    private void EarlierRun(string? stamp)
    {
        ResourceHost.WriteBundle(_host.Data, "ui.u3d", ("Title.txt", "earlier"));
        // "1" is no MD5 digest, and the "earlier" case below depends on such an entry being loaded
        // without a digest check.
        ResourceHost.WriteText(_host.Data + "AssetsList.ini", "ui.u3d=1,2\n");
        if (stamp != null)
        {
            ResourceHost.WriteText(Stamp, stamp);
        }
    }

    private static string? LoadedTitle() => ResourceManager.LoadAsset<TextAsset>("ui", "Title")?.Text;

    /// <summary>
    /// Both folders hold a ui.u3d, so the loaded title tells what happened: "packaged" means the
    /// release overwrote the older bundle, "earlier" means it was left alone.
    /// </summary>
    [Theory]
    [InlineData(null, false, "packaged")]                     // first start: release, then load
    [InlineData(ResBuildTime.BuildTime, false, "earlier")]    // same stamp: only the loading
    [InlineData("2020-01-01 00:00:00", false, "packaged")]    // stale stamp: deleted, release again
    [InlineData(ResBuildTime.BuildTime, true, "packaged")]    // debug mode releases every time
    public void Start_ReleasesOnlyWhenTheStampSaysSo_ThenLoadsWritesTheStampAndStartsTheHost(string? stamp, bool debug, string title)
    {
        Package();
        EarlierRun(stamp);
        AppConst.DebugMode = debug;

        // The main object already exists, but its chain begins with the first frame, so the files
        // and the debug flag set above are in place in time.
        ResourceHost.Frames(20);

        Assert.Equal(title, LoadedTitle());
        Assert.Equal(ResBuildTime.BuildTime, File.ReadAllText(Stamp));
        Assert.Equal("InitStart", _host.Journal[^1]);
        bool released = title == "packaged";
        // The in-package module is released together with the hall files, so its bundle must be
        // present exactly when the title is "packaged".
        Assert.Equal(released, File.Exists(_host.Data + "Reels/reels.u3d"));
        Assert.False(File.Exists(_host.Data + "intro.mp4"));
        Assert.False(File.Exists(_host.Data + "readme.txt"));
        if (released)
        {
            Assert.Contains("scripts hall_lua hall", _host.Journal);
        }
    }

    [Fact]
    public void ResourcesMode_StartsTheHostAtOnce_AndReleasesNothing()
    {
        Package();
        AppConst.UseResourcesLoad = true;

        ResourceHost.Frames(1);

        Assert.Equal(["InitStart"], _host.Journal);
        Assert.False(File.Exists(_host.Data + "AssetsList.ini"));
    }

    [Fact]
    public void Release_CopiesOneFilePerFrame()
    {
        Package();
        var counts = new List<int>();

        for (int frame = 0; frame < 7; frame++)
        {
            ResourceHost.Frames(1);
            // Counts all files below the data folder, the stamp included, so the final 5 also
            // shows that no stamp has been written by the seventh frame.
            counts.Add(Directory.Exists(_host.Data) ? Directory.GetFiles(_host.Data, "*", SearchOption.AllDirectories).Length : 0);
        }

        // the hall list in the first frame's update, then one file at each frame's end: ui, hall_lua, two skipped
        // entries, the module's list and its bundle
        Assert.Equal([2, 3, 3, 3, 4, 5, 5], counts);
    }

    [Fact]
    public void AFailedCopy_LeavesNoStamp_SoTheNextStartReleasesAgain()
    {
        Package();
        // The list still names hall_lua.u3d, so its copy fails while the entries around it
        // succeed.
        File.Delete(_host.Packaged + "hall_lua.u3d");

        ResourceHost.Frames(20);

        Assert.False(File.Exists(Stamp));
        Assert.Contains(_host.Messages, m => m.Contains("本地文件不存在 " + Vorlane.Util.wwwPath + "hall_lua.u3d"));
        Assert.Equal("packaged", LoadedTitle()); // the rest was released and loaded all the same
        Assert.Equal("InitStart", _host.Journal[^1]);

        // A new instance plays the next start. With no stamp on disk CheckBuildTime answers true,
        // the answer that calls for a release.
        GameManager.ResetInstance();
        Assert.True(GameManager.Inst.CheckBuildTime());
    }

    [Fact]
    public void Release_RefusesAListedNameThatClimbsOutOfTheDataFolder()
    {
        Package();
        // The bundle really exists one level above the packaged folder and its digest is right, so
        // nothing but the check on the name can stop the copy.
        string escape = ResourceHost.WriteBundle(_host.Packaged + "../", "escape.u3d", ("x.txt", "outside"));
        File.AppendAllText(_host.Packaged + "AssetsList.ini", "../" + escape + "\n");

        ResourceHost.Frames(20);

        Assert.False(File.Exists(_host.Data + "../escape.u3d"));
        Assert.Equal("packaged", LoadedTitle());
        Assert.Contains(_host.Engine.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("../escape.u3d refused"));
    }

    [Fact]
    public void Release_OnAFullDisk_KeepsTheWorkingBundle_ReportsIt_AndWritesNoStamp()
    {
        Package();
        EarlierRun(stamp: null);
        byte[] working = File.ReadAllBytes(_host.Data + "ui.u3d");
        // A folder where the temporary copy goes: every copy of ui.u3d fails, as on a disk that stays full.
        Directory.CreateDirectory(_host.Data + "ui.u3d" + WholeFile.TemporarySuffix);

        ResourceHost.Frames(20);

        // The copy goes to the temporary name first, so a failure there leaves the old bundle byte
        // for byte as it was.
        Assert.Equal(working, File.ReadAllBytes(_host.Data + "ui.u3d"));
        Assert.DoesNotContain("released ui.u3d", GameManager.StartupSteps);
        Assert.Contains(_host.Messages, m => m.Contains("cannot release ui.u3d"));
        Assert.Contains("released hall_lua.u3d", GameManager.StartupSteps);
        Assert.False(File.Exists(Stamp));
        Assert.Equal("InitStart", _host.Journal[^1]);
    }

    // A later start: the stamp is current and the list released, but the released ui.u3d was damaged since.
    private void DamagedAfterRelease()
    {
        // The current stamp rules out a full release, and the copied list carries real digests, so
        // the three bytes written over ui.u3d fail the check during loading. The packaged copy
        // stays intact as the source for a repair.
        Package();
        ResourceHost.WriteText(Stamp, ResBuildTime.BuildTime);
        File.Copy(_host.Packaged + "AssetsList.ini", _host.Data + "AssetsList.ini");
        File.WriteAllBytes(_host.Data + "ui.u3d", [1, 2, 3]);
    }

    [Fact]
    public void Loading_ReleasesAgainAReleasedBundleThatFailsItsDigest()
    {
        DamagedAfterRelease();

        ResourceHost.Frames(20);

        Assert.Equal("packaged", LoadedTitle());
        Assert.Contains(_host.Messages, m => m.Contains("ui.u3d fails its digest; releasing it again from the package"));
        Assert.Equal(ResBuildTime.BuildTime, File.ReadAllText(Stamp));
    }

    [Fact]
    public void Loading_WhenTheDamagedBundleCannotBeReleasedAgain_DropsTheStampForTheNextStart()
    {
        DamagedAfterRelease();
        // On Linux, writes to /dev/full fail as if the disk had no space. The repair writes
        // through this temporary name, so it cannot finish.
        File.CreateSymbolicLink(_host.Data + "ui.u3d" + WholeFile.TemporarySuffix, "/dev/full");

        ResourceHost.Frames(20);

        Assert.Null(LoadedTitle());
        // Without the stamp the next start runs a full release, which is another chance to replace
        // the damaged bundle.
        Assert.False(File.Exists(Stamp));
        Assert.Equal("InitStart", _host.Journal[^1]);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    public void AStampThatIsNoFile_IsLogged_AndTheStartGoesOn(string kind)
    {
        Package();
        if (kind == "a folder")
        {
            Directory.CreateDirectory(Stamp);
        }
        else
        {
            Directory.CreateDirectory(_host.Data);
            // The folder "gone" does not exist, so the stamp cannot be read or written through
            // this link as it stands.
            File.CreateSymbolicLink(Stamp, _host.Data + "gone/buildtime.txt");
        }

        ResourceHost.Frames(20);

        Assert.Equal("packaged", LoadedTitle());
        Assert.Equal("InitStart", _host.Journal[^1]);
        if (kind == "a folder")
        {
            Assert.Contains(_host.Messages, m => m.Contains("buildtime.txt cannot be written"));
        }
        else
        {
            // Unlike the folder, the dead link does not keep the stamp from being written, and it
            // reads back normally.
            Assert.Equal(ResBuildTime.BuildTime, File.ReadAllText(Stamp));
        }
    }

    [Fact]
    public void Loading_RefusesABundleWhoseDigestDiffers_AndLoadsTheOthers()
    {
        // With a current stamp the chain goes straight to loading, so no packaged folder is
        // needed.
        ResourceHost.WriteText(Stamp, ResBuildTime.BuildTime);
        string good = ResourceHost.WriteBundle(_host.Data, "good.u3d", ("a.txt", "a"));
        ResourceHost.WriteBundle(_host.Data, "bad.u3d", ("b.txt", "tampered"));
        // 32 characters is the length of a hex MD5 digest, so this entry is checked, unlike the
        // "1" used elsewhere. The bundle file itself is well formed; the digest alone causes the
        // refusal.
        ResourceHost.WriteText(_host.Data + "AssetsList.ini", $"{good}\nbad.u3d={new string('0', 32)},10\n");

        ResourceHost.Frames(10);

        Assert.True(ResourceManager.CommonBundles.ContainsKey("good"));
        Assert.False(ResourceManager.CommonBundles.ContainsKey("bad"));
        Assert.Contains(_host.Engine.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("refused") && line.Message.Contains("bad.u3d"));
        Assert.Contains(_host.Messages, m => m.EndsWith("ExtractFile no bundle bad.u3d", StringComparison.Ordinal));
    }

    [Fact]
    public void Loading_OpensAtTheOffsetWhenAsked_AndAMissingBundleIsLoggedAndSkipped()
    {
        ResourceHost.WriteText(Stamp, ResBuildTime.BuildTime);
        byte[] bundle = ResourceHost.BundleBytes("ui", ("Title.txt", "behind 128 bytes"));
        Directory.CreateDirectory(_host.Data);
        // The bundle begins OffsetLen bytes into the file, so opening it from byte 0 would meet
        // the padding. Its list entry carries no digest.
        File.WriteAllBytes(_host.Data + "ui.u3d", [.. new byte[AppConst.OffsetLen], .. bundle]);
        ResourceHost.WriteText(_host.Data + "AssetsList.ini", "gone.u3d=1,2\nui.u3d=1,2\n");
        AppConst.OffsetEncryption = true;

        ResourceHost.Frames(10);

        Assert.Equal("behind 128 bytes", LoadedTitle());
        Assert.Contains(_host.Messages, m => m.EndsWith("ExtractFile no bundle gone.u3d", StringComparison.Ordinal));
    }

    [Fact]
    public void NoHallList_LoadsNothing_ButWritesTheStampAndStartsTheHost()
    {
        // There is no package, list or stamp here. A missing list counts as nothing to do and not
        // as a failed release, so the stamp is still written.
        ResourceHost.Frames(10);

        Assert.Empty(ResourceManager.CommonBundles);
        Assert.Equal(ResBuildTime.BuildTime, File.ReadAllText(Stamp));
        Assert.Equal("InitStart", _host.Journal[^1]);
    }
}
