// The window backend for the tests that read real pixels back: it needs a display (the virtual one that ./test.sh
// starts), no audio device, and becomes the engine's drawing and text measuring. The native window library does not
// reliably survive being closed and opened again in one process (now and then the second open crashes inside its GL
// set-up), so all these tests share one window, opened by the first of them and left open until the run ends.
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

internal static class WindowBackend
{
    private static RaylibDrawingBackend? _shared;

    public static RaylibDrawingBackend Open()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        if (_shared is null)
        {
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
            finally
            {
                RenderSettings.OpenAudio = true;
            }
            _shared = backend;
        }
        else
        {
            _shared.Open();
        }
        Engine.Drawing = _shared;
        TextMetrics.Use(_shared.TextMetrics);
        return _shared;
    }
}
