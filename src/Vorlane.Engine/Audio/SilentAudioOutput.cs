// The default audio output: nothing is heard; a started clip counts as playing until stopped.
namespace Vorlane.Engine;

/// <summary>Plays nothing.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly HashSet<AudioSource> _playing = [];

    /// <inheritdoc />
    public void Play(AudioSource source) => _playing.Add(source);

    /// <inheritdoc />
    public void Stop(AudioSource source) => _playing.Remove(source);

    /// <inheritdoc />
    public void PlayOnce(AudioSource source, AudioClip clip, float volumeScale)
    {
    }

    /// <inheritdoc />
    public void Update(AudioSource source)
    {
    }

    /// <inheritdoc />
    public bool IsPlaying(AudioSource source) => _playing.Contains(source) && source.Clip is not null;
}
