// Tells whether a sound device can exist before the native audio layer is asked (it prints pages of errors when
// there is none). Main thread, at window opening.
namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>A cheap check for a machine without any sound output (a server, a virtual display).</summary>
public static class AudioDevices
{
    /// <summary>
    /// False only on Linux with neither a sound card node nor a sound server socket; elsewhere true,
    /// and the native layer decides.
    /// </summary>
    public static bool MayExist()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (Directory.Exists("/dev/snd"))
        {
            return true;
        }
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Environment.GetEnvironmentVariable("PULSE_SERVER") != null
            || (runtime != null && (Directory.Exists(Path.Combine(runtime, "pulse")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }
}
