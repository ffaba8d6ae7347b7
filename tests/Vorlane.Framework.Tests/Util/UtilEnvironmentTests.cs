using Vorlane;

namespace Vorlane.Framework.Tests.Util;

public class UtilEnvironmentTests
{
    [Theory]
    [InlineData("Android", "ANDROID")]
    [InlineData("IPhone", "IOS")]
    [InlineData("WindowsPlayer", "WIN32")]
    [InlineData("WindowsEditor", "WIN32")]
    [InlineData("WebPlayer", "WIN32")]
    [InlineData("MacEditor", "OSX")]
    [InlineData("MacPlayer", "OSX")]
    [InlineData("LinuxPlayer", "UNKNOWN")] // this desktop
    public void GetPlatform_NamesEachPlatform(string platform, string name)
    {
        using var host = new FakeHost();
        HostFacts.Platform = () => Enum.Parse<HostPlatform>(platform);

        Assert.Equal(name, Vorlane.Util.GetPlatform());
    }

    [Theory]
    [InlineData("NotReachable", false, false)]
    [InlineData("CarrierData", true, false)]
    [InlineData("LocalArea", true, true)]
    public void Reachability_GivesNetAvailableAndIsWifi(string reach, bool available, bool wifi)
    {
        using var host = new FakeHost();
        HostFacts.Reachability = () => Enum.Parse<HostReachability>(reach);

        Assert.Equal(available, Vorlane.Util.NetAvailable);
        Assert.Equal(wifi, Vorlane.Util.IsWifi);
    }
}
