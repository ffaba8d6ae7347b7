// Defaults of new cameras, each with the reason for its value.
namespace Vorlane.Engine;

/// <summary>Default values of cameras.</summary>
public static class CameraSettings
{
    /// <summary>Tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees; a natural-looking lens for scenes made at this scale.</summary>
    public const float FieldOfView = 60f;

    /// <summary>Half the view height of an orthographic camera in world units; a handful of one-unit objects fit.</summary>
    public const float OrthographicSize = 5f;

    /// <summary>Near clip distance; close enough for objects placed in front of the lens, far enough for depth precision.</summary>
    public const float NearClipPlane = 0.3f;

    /// <summary>Far clip distance; covers the scenes of the games.</summary>
    public const float FarClipPlane = 1000f;

    /// <summary>Background of a new camera: a dark blue that shows the camera clears, where black could hide it.</summary>
    public static Color BackgroundColor => new(0.19f, 0.30f, 0.47f, 0f);
}
