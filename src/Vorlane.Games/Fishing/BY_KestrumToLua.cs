// The fishing scene's root component: it switches the engine to the game's quality, fixed step and layer pairs
// for as long as the scene lives, gives the hall its settings back when destroyed, and is the scripts' front to
// the pool of fish, bullets and effects. Main thread: first frame, destroy and the scripts' calls.
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Fishing;

/// <summary>The fishing game's bridge between its scene and its scripts.</summary>
public sealed partial class BY_KestrumToLua : Component
{
    // The layer pairs the game keeps apart: bullets never meet bullets or the screen, fish never meet fish.
    private static readonly (int A, int B)[] IgnoredPairs =
    [
        (FishingSettings.BulletLayer, FishingSettings.BulletLayer),
        (FishingSettings.FishLayer, FishingSettings.FishLayer),
        (FishingSettings.ScreenLayer, FishingSettings.BulletLayer),
        (FishingSettings.ScreenLayer, FishingSettings.ScreenLayer),
    ];

    /// <summary>The running bridge; null before its first frame and after it is destroyed.</summary>
    public static BY_KestrumToLua? inst { get; private set; }

    /// <summary>Layer of bullet colliders.</summary>
    public static int bulletCollideLayer { get; set; } = FishingSettings.BulletLayer;

    /// <summary>Layer of fish colliders and of the lock-on ray.</summary>
    public static int fishCollideLayer { get; set; } = FishingSettings.FishLayer;

    /// <summary>Layer of the screen volume.</summary>
    public static int screenCollideLayer { get; set; } = FishingSettings.ScreenLayer;

    /// <summary>Layer of fish body renderers.</summary>
    public static int fishRendererLayer { get; set; } = FishingSettings.FishRendererLayer;

    /// <summary>Background layer.</summary>
    public static int backgroundLayer { get; set; } = FishingSettings.BackgroundLayer;

    /// <summary>The pool beside the bridge; null when the scene has none (every pool call then takes its no-pool road).</summary>
    public FishPool? objectPool { get; private set; }

    /// <summary>The quality level that was current before the game's was applied.</summary>
    public int hallQualityLevel { get; private set; }

    protected override void Start()
    {
        inst = this;
        objectPool = GetComponent<FishPool>();
        if (objectPool is null)
        {
            Util.LogError("未绑定缓存池");
        }
        hallQualityLevel = QualityLevels.Level;
        QualityLevels.SetLevel(FishingSettings.HighQualityLevel, applyExpensiveChanges: true);
        Time.FixedStep = FishingSettings.FixedStep;
        bulletCollideLayer = FishingSettings.BulletLayer;
        fishCollideLayer = FishingSettings.FishLayer;
        screenCollideLayer = FishingSettings.ScreenLayer;
        fishRendererLayer = FishingSettings.FishRendererLayer;
        backgroundLayer = FishingSettings.BackgroundLayer;
        SetPairsIgnored(true);
    }

    protected override void OnDestroy()
    {
        QualityLevels.SetLevel(hallQualityLevel, applyExpensiveChanges: true);
        SetPairsIgnored(false);
        recordLowFpsCount = 0;
        StopRoutine(nameof(CheckFPS));
        StopRoutine(nameof(CheckFPSLow));
        Time.FixedStep = FishingSettings.HallFixedStep;
        // A bridge that is gone must not be handed to fish that park themselves later.
        if (inst == this)
        {
            inst = null;
        }
    }

    private static void SetPairsIgnored(bool ignore)
    {
        foreach (var (a, b) in IgnoredPairs)
        {
            PhysicsWorld.Matrix.IgnoreCollision(a, b, ignore);
        }
    }
}
