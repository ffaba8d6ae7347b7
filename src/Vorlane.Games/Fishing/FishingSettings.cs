// The fishing game's fixed numbers in one place, each with the reason for its value.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Defaults and constants of the fishing components.</summary>
public static class FishingSettings
{
    /// <summary>Layer of bullet colliders.</summary>
    public const int BulletLayer = 8;

    /// <summary>Layer of fish colliders and of the lock-on ray.</summary>
    public const int FishLayer = 10;

    /// <summary>Layer of the screen volume.</summary>
    public const int ScreenLayer = 11;

    /// <summary>Layer of fish body renderers.</summary>
    public const int FishRendererLayer = 12;

    /// <summary>Background layer; only published to the scripts.</summary>
    public const int BackgroundLayer = 13;

    /// <summary>The quality level the game plays at when the device allows it.</summary>
    public const string HighQualityLevel = "BuYuHighLevel";

    /// <summary>The cheaper level the watchdog falls back to on a slow device.</summary>
    public const string LowQualityLevel = "BuYuLowLevel";

    /// <summary>Fixed physics step while the game runs: ten hit and lock checks a second are enough for fish.</summary>
    public const float FixedStep = 0.1f;

    /// <summary>Fixed physics step given back when the game ends (the hall's, whatever it was before).</summary>
    public const float HallFixedStep = 0.02f;

    /// <summary>A frame at or below this rate counts as slow.</summary>
    public const int LimitFps = 20;

    /// <summary>Seconds the watchdog waits after it starts, so loading frames do not count.</summary>
    public const float WatchdogStartDelay = 1f;

    /// <summary>Seconds between two samples outside a counting window.</summary>
    public const float SampleInterval = 0.1f;

    /// <summary>Seconds of one counting window.</summary>
    public const float CountingWindow = 4f;

    /// <summary>Slow frames in one window that make the game switch to the cheaper level.</summary>
    public const int SlowFramesToSwitch = 40;

    /// <summary>Scene paths of the effects the cheaper level turns off.</summary>
    public static readonly string[] CostlyEffectPaths = ["Main/BY_GameLayer/BYShadow", "Main/BY_GameLayer/light"];

    /// <summary>Where a parked fish waits, out of every camera's view.</summary>
    public static readonly Vector3 FishParkPosition = new(1000, 0, 0);

    /// <summary>Samples of a Bezier route.</summary>
    public const int BezierSamples = 45;

    /// <summary>Degrees between two points of a sine route.</summary>
    public const int SineStepDegrees = 5;

    /// <summary>Speed of a fish sent out of the screen.</summary>
    public const float MoveOutSpeed = 20f;

    /// <summary>Turn progress per unit of swim distance: turns keep pace with the swim speed.</summary>
    public const float TurnRate = 1.5f;

    /// <summary>Tint of a hurt fish.</summary>
    public static readonly Color HurtColor = new(0.95f, 0.34f, 0.78f, 1f);

    /// <summary>Seconds a hurt tint shows.</summary>
    public const float HurtSeconds = 0.2f;

    /// <summary>Scale the player's lock marker starts from before it shrinks into place.</summary>
    public const float LockMarkerStartScale = 8f;

    /// <summary>Seconds the lock marker takes to shrink into place.</summary>
    public const float LockMarkerSeconds = 0.5f;

    /// <summary>Bullet speed in world units per second.</summary>
    public const float BulletSpeed = 30f;

    /// <summary>Seconds between two steering steps of a locked bullet: ten a second is smooth enough.</summary>
    public const float SteeringInterval = 0.1f;

    /// <summary>Longest lock-on ray.</summary>
    public const float LockRayLength = 250f;

    /// <summary>Seconds the muzzle flash shows.</summary>
    public const float MuzzleFlashSeconds = 0.05f;

    /// <summary>Seconds of the background fades.</summary>
    public const float SceneFadeSeconds = 2f;

    /// <summary>Particle alpha after a background fade-in.</summary>
    public const float ParticleFadeInAlpha = 0.5f;

    /// <summary>Bundle of the sea backgrounds.</summary>
    public const string BackgroundBundle = "res_background";

    /// <summary>Name of a sea background before its index.</summary>
    public const string BackgroundPrefix = "background_";
}
