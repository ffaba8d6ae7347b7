// The defaults new tweens take; a script host may change them once at start (real time, late phase).
// Main thread.
namespace Vorlane.Engine.Tweens;

/// <summary>Settings every tween created afterwards starts with.</summary>
public sealed class TweenDefaults
{
    private Ease _ease = TweenSettings.DefaultEase;

    /// <summary>Ease of new tweens (sequences run on linear time whatever this says).</summary>
    public Ease Ease
    {
        get => _ease;
        set => _ease = value == Ease.Unset ? TweenSettings.DefaultEase : TweenArguments.CheckEase(value);
    }

    /// <summary>Loop type a loop count alone gives.</summary>
    public LoopType LoopType { get; set; } = TweenSettings.DefaultLoopType;

    /// <summary>Whether new tweens are discarded when they complete.</summary>
    public bool AutoKill { get; set; } = TweenSettings.DefaultAutoKill;

    /// <summary>The frame phase new tweens run in.</summary>
    public TweenPhase Phase { get; set; } = TweenSettings.DefaultPhase;

    /// <summary>Whether new tweens run on real time instead of game time.</summary>
    public bool IgnoreTimeScale { get; set; } = TweenSettings.DefaultIgnoreTimeScale;

    /// <summary>Back to the starting values.</summary>
    public void Reset()
    {
        _ease = TweenSettings.DefaultEase;
        LoopType = TweenSettings.DefaultLoopType;
        AutoKill = TweenSettings.DefaultAutoKill;
        Phase = TweenSettings.DefaultPhase;
        IgnoreTimeScale = TweenSettings.DefaultIgnoreTimeScale;
    }
}
