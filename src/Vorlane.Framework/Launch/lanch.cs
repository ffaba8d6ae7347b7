// The launch scene's component: switches multi-touch off, shows the splash, then activates the main objects and fades
// the launch background out. Runs once; main thread.
#pragma warning disable CS8981 // the scene and the scripts know the component by this name
using System.Collections;
using Vorlane;
using Vorlane.Engine;

/// <summary>Runs the launch: splash, main objects, background fade.</summary>
public sealed class lanch : Component
{
    /// <summary>The object that carries the main component; inactive until the launch is over.</summary>
    [Field]
    public SceneObject? Main;

    /// <summary>The splash picture.</summary>
    [Field]
    public SceneObject? MainPic;

    /// <summary>A second object (the script host's), inactive until the launch is over.</summary>
    [Field]
    public SceneObject? GameManager;

    /// <summary>The root of the launch background.</summary>
    [Field]
    public SceneObject? FadeBg;

    protected override void Awake() => Input.MultiTouchEnabled = false;

    protected override void Start()
    {
        switch (AppConst.splashMode)
        {
            case 1:
                StartRoutine(PlaySplash(LoadMainScene));
                break;
            case 2:
                StartRoutine(PlayLogoVedio(LoadMainScene));
                break;
        }
    }

    /// <summary>Shows the splash picture until the end of this frame, then calls back.</summary>
    public IEnumerator PlaySplash(Action callback)
    {
        MainPic?.SetActive(true);
        yield return WaitEndOfFrame.Instance;
        callback();
    }

    /// <summary>Plays the logo movie full screen, waits for the end of two frames, then calls back.</summary>
    public IEnumerator PlayLogoVedio(Action callback)
    {
        // NOTE: the engine has no movie player; the launch goes on as if the movie had been played.
        Util.LogWarning("lanch: no movie player; " + LaunchSettings.LogoMovie + " is skipped");
        yield return WaitEndOfFrame.Instance;
        yield return WaitEndOfFrame.Instance;
        callback();
    }

    /// <summary>Hides the splash, activates the main objects and fades the launch background out.</summary>
    public void LoadMainScene()
    {
        MainPic?.SetActive(false);
        Main?.SetActive(true);
        GameManager?.SetActive(true);
        if (FadeBg is null)
        {
            Util.LogError("lanch: no FadeBg to fade");
            return;
        }
        LaunchFade.Begin(FadeBg);
    }
}
