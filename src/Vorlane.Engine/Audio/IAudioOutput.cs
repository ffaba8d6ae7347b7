// What audio sources ask of the sound backend. The default is silent, so headless runs and
// machines without an audio device behave the same apart from the sound. Main thread.
namespace Vorlane.Engine;

/// <summary>Plays clips for audio sources.</summary>
public interface IAudioOutput
{
    /// <summary>Starts (or restarts) the source's clip at the source's volume and loop flag.</summary>
    void Play(AudioSource source);

    /// <summary>Stops the source's clip.</summary>
    void Stop(AudioSource source);

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times the scale.</summary>
    void PlayOnce(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>The source's volume or loop flag changed while it plays.</summary>
    void Update(AudioSource source);

    /// <summary>Whether the source's clip still sounds (a non-looping clip ends by itself).</summary>
    bool IsPlaying(AudioSource source);
}
