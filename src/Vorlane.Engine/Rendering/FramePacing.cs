// The frame rate a window backend waits for, from the engine's target frame rate. Pure.
namespace Vorlane.Engine.Rendering;

/// <summary>Turns <see cref="Time.TargetFrameRate"/> into the rate to pace a window at.</summary>
public static class FramePacing
{
    /// <summary>The target when it is set; otherwise the default rate, so a window never spins unpaced.</summary>
    public static int RateFor(int targetFrameRate) => targetFrameRate > 0 ? targetFrameRate : RenderSettings.DefaultFrameRate;
}
