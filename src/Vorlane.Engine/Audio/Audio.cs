// The process-wide audio output that audio sources play through. Main thread.
namespace Vorlane.Engine;

/// <summary>Where sound goes.</summary>
public static class Audio
{
    /// <summary>The output; silent until a backend with a sound device sets its own.</summary>
    public static IAudioOutput Output { get; set; } = new SilentAudioOutput();

    internal static void Reset() => Output = new SilentAudioOutput();
}
