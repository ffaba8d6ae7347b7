// Clips everything below an object (its own graphics included) to the object's rectangle; drawn with a scissor,
// and the pointer misses clipped-away parts. Main thread; read by the canvas system.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>A rectangular clipping area.</summary>
public sealed class ClipMask : Component
{
    /// <summary>The clipping area in design pixels (origin top-left): the screen bounds of the object's rectangle as its canvas shows it.</summary>
    public ClipRect ScreenArea()
    {
        var corners = SceneObject.EnsureRectTransform().GetWorldCorners();
        var canvas = SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var world in corners)
        {
            var corner = canvas is null ? new System.Numerics.Vector2(world.X, world.Y) : canvas.WorldToScreenPoint(world);
            minX = Math.Min(minX, corner.X);
            maxX = Math.Max(maxX, corner.X);
            minY = Math.Min(minY, corner.Y);
            maxY = Math.Max(maxY, corner.Y);
        }
        int left = (int)MathF.Floor(minX);
        int top = (int)MathF.Floor(Screen.Height - maxY);
        int right = (int)MathF.Ceiling(maxX);
        int bottom = (int)MathF.Ceiling(Screen.Height - minY);
        return new ClipRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <inheritdoc/>
    protected internal override void Awake() => SceneObject.EnsureRectTransform();
}
