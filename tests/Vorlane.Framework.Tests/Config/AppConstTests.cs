/*
 * Shows that AppConst.GamePath is a stored value, built from the install path and the module name
 * only when Reset runs.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Config;

public class AppConstTests
{
    [Fact]
    public void Reset_RecomputesGamePathFromModuleName_AndLeavesInPackGameNameAlone()
    {
        using var host = new FakeHost();
        string oldModule = AppInfo.moduleName;
        AppPaths.InstallDataPath = "/opt/vorlane/appdata/";
        try
        {
            Vorlane.Util.CheckEnvironment();
            AppInfo.moduleName = "Fishing";
            Assert.DoesNotContain("Fishing", AppConst.GamePath); // no recompute before Reset

            AppConst.Reset();

            Assert.Equal("/opt/vorlane/appdata/_GameModule/Fishing", AppConst.GamePath);
            Assert.Equal(["Hall"], AppInfo.InPackGameName);
        }
        finally
        {
            AppInfo.moduleName = oldModule;
            // Disposed ahead of the using so that Reset recomputes after the host's InitPaths and
            // with the old module name back.
            host.Dispose();
            AppConst.Reset();
        }
    }
}
