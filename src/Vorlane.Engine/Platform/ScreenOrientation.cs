// Device orientations the screen can be in or allowed to rotate to.
namespace Vorlane.Engine;

/// <summary>A screen orientation.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
