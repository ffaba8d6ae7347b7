// A component that plays a clip: loop, volume, play, stop and one-shots. Stops when disabled
// or destroyed. Main thread.
namespace Vorlane.Engine;

/// <summary>Plays audio clips on its object.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private bool _loop;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    [Field]
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip starts over when it ends.</summary>
    [Field]
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            Audio.Output.Update(this);
        }
    }

    /// <summary>Volume from 0 to 1.</summary>
    [Field]
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Audio.Output.Update(this);
        }
    }

    /// <summary>Whether the source starts its clip when it is enabled for the first time.</summary>
    [Field]
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether the clip sounds now.</summary>
    public bool IsPlaying => IsAlive && Audio.Output.IsPlaying(this);

    /// <summary>Starts the clip from its beginning; nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (Clip is not null && EngineObject.IsLive(Clip) && IsActiveAndEnabled)
        {
            Audio.Output.Play(this);
        }
    }

    /// <summary>Stops the clip.</summary>
    public void Stop() => Audio.Output.Stop(this);

    /// <summary>Plays <paramref name="clip"/> once on top, at <see cref="Volume"/> × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (EngineObject.IsLive(clip) && IsActiveAndEnabled)
        {
            Audio.Output.PlayOnce(this, clip, Math.Max(0f, volumeScale));
        }
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();
}
