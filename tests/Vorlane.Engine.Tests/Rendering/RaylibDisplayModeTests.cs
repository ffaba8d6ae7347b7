// Opening the window tells the device information the display's mode.
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Raylib;

namespace Vorlane.Engine.Tests;

public sealed class RaylibDisplayModeTests : EngineTest
{
    [Fact]
    public void The_window_reports_the_display_s_size_and_a_refresh_rate()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        RenderSettings.OpenAudio = false;
        using var backend = new RaylibDrawingBackend();
        backend.Open();

        var mode = Assert.Single(Screen.Resolutions);
        Assert.True(mode.Width > 0 && mode.Height > 0 && mode.RefreshRate > 0, mode.ToString());
        Assert.Equal(Screen.RefreshRate, mode.RefreshRate);
    }
}
