// The screen orientations a scene template may ask for, as the templates number them.
namespace Vorlane;

public enum SupportScreenRotate_Orientations
{
    AutoRotation = 0,
    LandscapeLeft = 1,
    LandscapeRight = 2,
    Portrait = 3,
    PortraitUpsideDown = 4,
}
