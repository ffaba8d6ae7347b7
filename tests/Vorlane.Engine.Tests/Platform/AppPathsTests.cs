/*
 * Checks that the packaged assets folder follows the install folder, that the default folders have
 * the expected endings, and that the platform kind alone decides the mobile and editor flags, all
 * through static settings.
 */
namespace Vorlane.Engine.Tests;

public sealed class AppPathsTests : EngineTest
{
    [Fact]
    public void PackagedAssetsSitUnderTheInstallData()
    {
        // The trailing slash is dropped when the path is read back, so the derived path has one
        // separator and not two.
        AppPaths.InstallDataPath = "/tmp/vorlane-test/app/";

        Assert.Equal("/tmp/vorlane-test/app", AppPaths.InstallDataPath);
        Assert.Equal("/tmp/vorlane-test/app/Packaged", AppPaths.PackagedAssetsPath);
    }

    [Fact]
    public void DefaultsAreTheProgramFolderAndAPerUserFolder()
    {
        Assert.EndsWith("/appdata", AppPaths.InstallDataPath);
        Assert.EndsWith("/Vorlane", AppPaths.PersistentDataPath);
    }

    [Theory]
    [InlineData(PlatformKind.Android, true, false)]
    [InlineData(PlatformKind.IPhone, true, false)]
    [InlineData(PlatformKind.WindowsEditor, false, true)]
    [InlineData(PlatformKind.LinuxPlayer, false, false)]
    public void ThePlatformIsInjectable(PlatformKind kind, bool mobile, bool editor)
    {
        Platform.Kind = kind;

        Assert.Equal(mobile, Platform.IsMobile);
        Assert.Equal(editor, Platform.IsEditor);
    }
}
