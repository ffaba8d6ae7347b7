/*
 * Checks the environment facts that Util reports: a short name for the platform and the state of
 * the network. Each test creates a FakeHost, then sets the static engine value that Util reads,
 * and disposing the host ends the test.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Util;

public class UtilEnvironmentTests
{
    [Theory]
    [InlineData(PlatformKind.Android, "ANDROID")]
    [InlineData(PlatformKind.IPhone, "IOS")]
    [InlineData(PlatformKind.WindowsPlayer, "WIN32")]
    [InlineData(PlatformKind.WindowsEditor, "WIN32")]
    [InlineData(PlatformKind.MacEditor, "OSX")]
    [InlineData(PlatformKind.MacPlayer, "OSX")]
    [InlineData(PlatformKind.LinuxPlayer, "UNKNOWN")] // this desktop
    [InlineData(PlatformKind.LinuxEditor, "UNKNOWN")]
    public void GetPlatform_NamesEachPlatform(PlatformKind platform, string name)
    {
        using var host = new FakeHost();
        Platform.Kind = platform;

        Assert.Equal(name, Vorlane.Util.GetPlatform());
    }

    [Theory]
    [InlineData("NotReachable", false, false)]
    [InlineData("CarrierData", true, false)]
    [InlineData("LocalArea", true, true)]
    public void Reachability_GivesNetAvailableAndIsWifi(string reach, bool available, bool wifi)
    {
        using var host = new FakeHost();
        // One reachability value drives both properties. Carrier data is the row that separates
        // them: the network is available, but it isn't wifi.
        HostFacts.Reachability = () => Enum.Parse<HostReachability>(reach);

        Assert.Equal(available, Vorlane.Util.NetAvailable);
        Assert.Equal(wifi, Vorlane.Util.IsWifi);
    }
}
