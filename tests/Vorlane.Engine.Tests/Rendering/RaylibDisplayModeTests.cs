// Opening the window (or opening it again) tells the device information the display's mode.

namespace Vorlane.Engine.Tests;

public sealed class RaylibDisplayModeTests : EngineTest
{
    [Fact]
    public void The_window_reports_the_display_s_size_and_a_refresh_rate()
    {
        WindowBackend.Open();

        var mode = Assert.Single(Screen.Resolutions);
        Assert.True(mode.Width > 0 && mode.Height > 0 && mode.RefreshRate > 0, mode.ToString());
        Assert.Equal(Screen.RefreshRate, mode.RefreshRate);
    }
}
