// The slow-device watchdog of the fishing bridge: it samples the frame rate ten times a second and, when one
// sample is slow, counts slow frames for a window; enough of them switch the game to its cheaper quality level
// once and for good. Main thread, routines phase and end of frame.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

public sealed partial class BY_KestrumToLua
{
    private WaitSeconds? _window;
    private WaitSeconds? _sampleWait;

    /// <summary>Slow frames counted in the running window.</summary>
    public int recordLowFpsCount { get; private set; }

    /// <summary>True while a counting window runs.</summary>
    public bool checkLowLevel { get; private set; }

    /// <summary>A frame whose rate is at or below this is slow.</summary>
    public int limitFps { get; private set; } = FishingSettings.LimitFps;

    /// <summary>Starts the watchdog; a second call starts a second one beside the first.</summary>
    public void BeginCheckFPS() => StartRoutine(CheckFPSLow(), nameof(CheckFPSLow));

    private IEnumerator CheckFPSLow()
    {
        checkLowLevel = false;
        recordLowFpsCount = 0;
        limitFps = FishingSettings.LimitFps;
        _window = new WaitSeconds(FishingSettings.CountingWindow);
        _sampleWait = new WaitSeconds(FishingSettings.SampleInterval);
        yield return new WaitSeconds(FishingSettings.WatchdogStartDelay);
        while (true)
        {
            if (!checkLowLevel)
            {
                yield return _sampleWait;
                if (1f / Time.DeltaTime <= limitFps)
                {
                    checkLowLevel = true;
                    recordLowFpsCount = 0;
                    StartRoutine(CheckFPS(), nameof(CheckFPS));
                }
                continue;
            }
            yield return _window;
            StopRoutine(nameof(CheckFPS));
            if (recordLowFpsCount < FishingSettings.SlowFramesToSwitch)
            {
                checkLowLevel = false;
                continue;
            }
            if (QualityLevels.SetLevel(FishingSettings.LowQualityLevel, applyExpensiveChanges: true))
            {
                CloseEffect();
                StopRoutine(nameof(CheckFPSLow));
                yield break;
            }
        }
    }

    private IEnumerator CheckFPS()
    {
        var endOfFrame = WaitEndOfFrame.Instance;
        while (true)
        {
            yield return endOfFrame;
            if (1f / Time.DeltaTime <= limitFps)
            {
                recordLowFpsCount++;
            }
        }
    }

    // The cheaper level also turns off the scene's most costly effects, then tells the scripts.
    private static void CloseEffect()
    {
        foreach (string path in FishingSettings.CostlyEffectPaths)
        {
            SceneObject.Find(path)?.SetActive(false);
        }
        BY_NotificationToLua.LowFpsEvent?.Invoke();
    }
}
