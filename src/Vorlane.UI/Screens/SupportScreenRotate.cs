// Applies a scene's allowed screen orientations when it starts. A fixed orientation is set at once. With
// automatic rotation the screen is first forced into the allowed side that matches how the device is held, and
// half a second later released to rotate freely among the allowed sides. The scripts are told whether the screen
// is portrait (1) or not (0). Main thread.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Sets the screen orientation a scene allows.</summary>
public sealed class SupportScreenRotate : Component
{
    private const float ReFixDelay = 0.5f;

    [Field] public SupportScreenRotate_Orientations Orientation = SupportScreenRotate_Orientations.AutoRotation;
    [Field] public bool Portrait = true;
    [Field] public bool PortraitUpsideDown = true;
    [Field] public bool LandscapeRight;
    [Field] public bool LandscapeLeft;

    private bool _initFinish;
    private ScreenOrientation _orientation = ScreenOrientation.AutoRotation;
    private bool _needReFixRotate;

    protected override void Awake() => _orientation = Orientation switch
    {
        SupportScreenRotate_Orientations.LandscapeLeft => ScreenOrientation.LandscapeLeft,
        SupportScreenRotate_Orientations.LandscapeRight => ScreenOrientation.LandscapeRight,
        SupportScreenRotate_Orientations.Portrait => ScreenOrientation.Portrait,
        SupportScreenRotate_Orientations.PortraitUpsideDown => ScreenOrientation.PortraitUpsideDown,
        _ => ScreenOrientation.AutoRotation,
    };

    protected override void Start()
    {
        int rotateType = _orientation == ScreenOrientation.AutoRotation ? ForceAllowedSide() : FixOrientation();
        NotificationToLua.OnSupportScreenRotate?.Invoke(rotateType);
        StartRoutine(ReFixLater());
    }

    private int FixOrientation()
    {
        if (Screen.Orientation != _orientation)
        {
            Screen.Orientation = _orientation;
        }
        return _orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown ? 1 : 0;
    }

    private int ForceAllowedSide()
    {
        _needReFixRotate = true;
        bool landscape = LandscapeLeft || LandscapeRight;
        bool portrait = Portrait || PortraitUpsideDown;
        if (landscape && !portrait)
        {
            Screen.Orientation = Device.Orientation == ScreenOrientation.LandscapeRight ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;
            return 0;
        }
        if (portrait && !landscape)
        {
            Screen.Orientation = Device.Orientation == ScreenOrientation.PortraitUpsideDown ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
            return 1;
        }
        Util.Log("允许横竖屏自动切换，乱七八糟，不做处理!!!");
        return 0;
    }

    private IEnumerator ReFixLater()
    {
        yield return new WaitSeconds(ReFixDelay);
        if (_initFinish || !_needReFixRotate)
        {
            yield break;
        }
        _initFinish = true;
        Screen.Orientation = _orientation;
        Screen.AutoRotateToPortrait = Portrait;
        Screen.AutoRotateToPortraitUpsideDown = PortraitUpsideDown;
        Screen.AutoRotateToLandscapeLeft = LandscapeLeft;
        Screen.AutoRotateToLandscapeRight = LandscapeRight;
    }
}
