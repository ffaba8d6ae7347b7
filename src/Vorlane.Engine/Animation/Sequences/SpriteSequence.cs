// Shows a list of sprites one after another on its object's image at a steady rate: forwards or backwards, once
// or looping, with play, pause, resume and stop. Stepped in the frame's animation phase; main thread.
namespace Vorlane.Engine;

/// <summary>A frame animation over the image on the same object.</summary>
public sealed class SpriteSequence : Component, IAnimationStep
{
    private Image? _image;
    private float _elapsed;

    /// <summary>The frames in playing order.</summary>
    [Field("frames")]
    public List<Sprite> Frames { get; set; } = [];

    /// <summary>Frames shown per second.</summary>
    [Field("framesPerSecond")]
    public float FramesPerSecond { get; set; } = AnimationSettings.FramesPerSecond;

    /// <summary>Whether it wraps around at either end instead of stopping.</summary>
    [Field("loop")]
    public bool Loop { get; set; }

    /// <summary>Whether it starts playing forwards by itself when it starts.</summary>
    [Field("playOnStart")]
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Whether showing a frame gives the image the sprite's native size.</summary>
    [Field("nativeSize")]
    public bool NativeSize { get; set; }

    /// <summary>Whether it runs on real time instead of game time.</summary>
    [Field("unscaledTime")]
    public bool UnscaledTime { get; set; }

    /// <summary>Whether frames advance.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it plays from the first frame to the last.</summary>
    public bool Forward { get; private set; } = true;

    /// <summary>The index of the frame shown.</summary>
    public int CurrentFrame { get; private set; }

    /// <summary>Number of frames.</summary>
    public int FrameCount => Frames.Count;

    /// <summary>Raised when a run that does not loop reaches its last (or, backwards, its first) frame.</summary>
    public event Action<SpriteSequence>? Finished;

    /// <summary>Shows the first frame and plays forwards from it.</summary>
    public void Play()
    {
        Forward = true;
        _elapsed = 0f;
        IsPlaying = true;
        ShowFrame(0);
    }

    /// <summary>Plays backwards from the frame shown.</summary>
    public void PlayReverse()
    {
        Forward = false;
        IsPlaying = true;
    }

    /// <summary>Stops advancing; the frame stays.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Advances again from where it stood, in the same direction.</summary>
    public void Resume() => IsPlaying = true;

    /// <summary>Shows the first frame and stops.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _elapsed = 0f;
        ShowFrame(0);
    }

    /// <summary>Shows frame <paramref name="index"/> (clamped to the frames there are).</summary>
    public void ShowFrame(int index)
    {
        if (Frames.Count == 0)
        {
            return;
        }
        CurrentFrame = Math.Clamp(index, 0, Frames.Count - 1);
        _image ??= SceneObject.GetComponent<Image>();
        if (_image is null || !IsLive(_image) || Frames[CurrentFrame] is not { } sprite)
        {
            return;
        }
        _image.Sprite = sprite;
        if (NativeSize)
        {
            _image.SetNativeSize();
        }
    }

    /// <inheritdoc/>
    protected internal override void Awake() => _image = SceneObject.GetComponent<Image>();

    /// <inheritdoc/>
    protected internal override void OnEnable() => AnimationSystem.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => AnimationSystem.Remove(this);

    /// <inheritdoc/>
    protected internal override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    /// <summary>Moves on by as many whole frames as this frame's time holds; the remainder carries over.</summary>
    void IAnimationStep.Step()
    {
        if (!IsPlaying || Frames.Count == 0 || FramesPerSecond <= 0f)
        {
            return;
        }
        _elapsed += UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float step = 1f / FramesPerSecond;
        while (IsPlaying && _elapsed >= step)
        {
            _elapsed -= step;
            int next = CurrentFrame + (Forward ? 1 : -1);
            if (next >= 0 && next < Frames.Count)
            {
                ShowFrame(next);
            }
            else if (Loop)
            {
                ShowFrame(next < 0 ? Frames.Count - 1 : 0);
            }
            else
            {
                IsPlaying = false;
                _elapsed = 0f;
                Finished?.Invoke(this);
            }
        }
    }
}
