// Tween defaults and curve constants in one place, each with the reason for its value.
namespace Vorlane.Engine.Tweens;

/// <summary>Starting values of the tween engine.</summary>
public static class TweenSettings
{
    /// <summary>Ease of a new tween; easing out suits UI motion, which should settle rather than stop dead.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Loop type of a new tween; a plain repeat is what a loop count alone means.</summary>
    public const LoopType DefaultLoopType = LoopType.Restart;

    /// <summary>Whether a tween is discarded when it completes; most are fire-and-forget.</summary>
    public const bool DefaultAutoKill = true;

    /// <summary>Phase of a new tween; after the updates, so a tween sees what the frame's logic decided.</summary>
    public const TweenPhase DefaultPhase = TweenPhase.Update;

    /// <summary>Whether new tweens run on real time; game time by default, so slow motion and pauses apply.</summary>
    public const bool DefaultIgnoreTimeScale = false;

    /// <summary>How far back-eases pull past their ends; about a tenth of the distance, a soft overshoot.</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>Length of one elastic swing as a share of the tween; three swings read as a spring.</summary>
    public const float ElasticPeriod = 0.3f;

    /// <summary>Half-swings of the flash eases; odd, so the last one ends on the end value.</summary>
    public const int FlashSwings = 5;

    /// <summary>Sub-steps per path segment used to measure a curved path; enough for even speed on gentle curves.</summary>
    public const int PathResolution = 10;

    /// <summary>Look-ahead of an oriented path, as a share of the whole path.</summary>
    public const float PathLookAhead = 0.01f;

    /// <summary>Randomness of a shake in degrees; each new shake direction may turn this far off the reverse of the last.</summary>
    public const float ShakeRandomness = 90f;

    /// <summary>Vibrato of shakes and punches: swings per second of a shake, swings in all of a punch.</summary>
    public const int Vibrato = 10;

    /// <summary>How far a punch swings back past its start, as a share of the punch.</summary>
    public const float PunchElasticity = 1f;

    /// <summary>Most loop ends one step reports; a tiny looping tween must not stall the frame with callbacks.</summary>
    public const int MaxLoopEndsPerStep = 100;
}
