// Opens the window backend for the tests that read real pixels back: it needs a display (the virtual one that
// ./test.sh starts), no audio device, and becomes the engine's drawing and text measuring.
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

internal static class WindowBackend
{
    public static RaylibDrawingBackend Open()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        RenderSettings.OpenAudio = false;
        var backend = new RaylibDrawingBackend();
        try
        {
            backend.Open();
        }
        catch
        {
            backend.Dispose();
            throw;
        }
        Engine.Drawing = backend;
        TextMetrics.Use(backend.TextMetrics);
        return backend;
    }
}
