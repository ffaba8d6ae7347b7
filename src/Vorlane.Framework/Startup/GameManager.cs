// The start-up chain's resource step. For now it applies the display settings of its creation and hands over
// nothing further; releasing and loading the packaged resources and starting the script host come here. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Releases and loads the packaged resources and starts the script host.</summary>
public sealed class GameManager
{
    private GameManager()
    {
        Screen.NeverSleep = true;
        Screen.FullScreen = true;
        Time.TargetFrameRate = AppConst.GameFrameRate;
    }

    /// <summary>The single instance, created on first use.</summary>
    public static GameManager Inst { get; } = new();

    /// <summary>Runs the resource check and the steps that follow it on the main object.</summary>
    public static void Start()
    {
        _ = Inst;
    }
}
