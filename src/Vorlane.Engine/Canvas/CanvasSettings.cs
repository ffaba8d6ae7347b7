// Defaults of canvases, each with the reason for its value.
namespace Vorlane.Engine;

/// <summary>Default values of canvases.</summary>
public static class CanvasSettings
{
    /// <summary>Distance of a camera canvas in front of its camera; far enough for scene objects to stand before it.</summary>
    public const float PlaneDistance = 100f;
}
