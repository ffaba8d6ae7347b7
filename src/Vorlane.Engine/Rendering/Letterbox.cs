// Fits the design area into a window of any size, keeping its shape; maps window pixels to design pixels. Pure.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>Where the design area sits in the window: uniform scale and the offset of its top-left corner.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    /// <summary>Scales the design area as large as fits in the window and centres it.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int designWidth = RenderSettings.DesignWidth, int designHeight = RenderSettings.DesignHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(1, 0, 0);
        }
        float scale = Math.Min(windowWidth / (float)designWidth, windowHeight / (float)designHeight);
        return new Letterbox(scale, (windowWidth - designWidth * scale) / 2, (windowHeight - designHeight * scale) / 2);
    }

    /// <summary>Converts a window position to design pixels.</summary>
    public Vector2 ToDesign(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    /// <summary>Returns true when a design position lies inside the design area.</summary>
    public static bool IsInside(Vector2 design) =>
        design.X >= 0 && design.Y >= 0 && design.X < RenderSettings.DesignWidth && design.Y < RenderSettings.DesignHeight;
}
