/*
 * Checks how DevicePaths.For derives the data, user, log, screenshot and www paths from a platform
 * and its folders, and that Util.InitPaths publishes the same results in static fields. The first
 * test passes everything in as arguments and touches no engine state. The second sets the static
 * engine settings, so it has to put the Util fields back when it ends.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Util;

public class DevicePathsTests
{
    [Theory]
    // platform, expected root, created folder (empty: none), www prefix
    [InlineData(PlatformKind.WindowsEditor, "c:/Center/", "c:/Center/", "file:///")]
    [InlineData(PlatformKind.WindowsPlayer, "D:/Games/Vorlane/", "D:/Games/Vorlane/", "file:///")]
    [InlineData(PlatformKind.Android, "/data/user/0/app/files/", "", "")]
    [InlineData(PlatformKind.IPhone, "/data/user/0/app/files/", "", "file:///")]
    [InlineData(PlatformKind.LinuxPlayer, "/data/user/0/app/files/", "", "file:///")]
    public void For_PicksTheRootByPlatform(PlatformKind platform, string root, string created, string wwwPrefix)
    {
        // The list's Add takes the place of the folder-creating action, so the test sees which
        // folders are requested without touching the disk.
        var createdFolders = new List<string>();

        var paths = DevicePaths.For(platform, "Center", @"D:\Games\Vorlane", "/data/user/0/app/files",
            "/opt/app/Packaged", createdFolders.Add);

        // The player row shows the clean-up of the root: D:\Games\Vorlane becomes
        // D:/Games/Vorlane/, with forward slashes and one closing slash.
        Assert.Equal(root + "Data/", paths.DataPath);
        Assert.Equal(root + "UserData/", paths.UserPath);
        Assert.Equal(root + "outLog.txt", paths.LogPath);
        Assert.Equal(root + "UserData/CaptureScreenShot.png", paths.CaptureScreenPath);
        Assert.Equal(wwwPrefix + "/opt/app/Packaged/", paths.WwwPath);
        Assert.Equal(created == "" ? [] : [created], createdFolders);
    }

    [Fact]
    public void UtilFields_FollowTheEnginesPlatformAndFolders()
    {
        using var host = new FakeHost();
        Platform.Kind = PlatformKind.Android;
        // This folder already ends in a slash, and the expected paths show that no second one is
        // added.
        AppPaths.PersistentDataPath = "/sdcard/vorlane/";
        AppPaths.InstallDataPath = "/apk/assets";
        try
        {
            Vorlane.Util.InitPaths();

            Assert.Equal("/sdcard/vorlane/Data/", Vorlane.Util.dataPath);
            Assert.Equal("/sdcard/vorlane/outLog.txt", Vorlane.Util.logPath);
            Assert.Equal("/apk/assets/Packaged/", Vorlane.Util.wwwPath);
        }
        finally
        {
            // The host goes first, so that InitPaths recomputes the static paths without it. The
            // using declaration then disposes it once more, so Dispose has to tolerate a second
            // call.
            host.Dispose();
            Vorlane.Util.InitPaths();
        }
    }
}
