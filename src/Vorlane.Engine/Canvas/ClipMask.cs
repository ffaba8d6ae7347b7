// Clips everything below an object (its own graphics included) to the object's rectangle; drawn with a scissor,
// and the pointer misses clipped-away parts. Main thread; read by the canvas system.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>A rectangular clipping area.</summary>
public sealed class ClipMask : Component
{
    /// <summary>The clipping area in design pixels (origin top-left): the screen bounds of the object's rectangle.</summary>
    public ClipRect ScreenArea() => ScreenArea(null);

    /// <summary>The clipping area in design pixels (origin top-left) as seen through <paramref name="camera"/> (null: over the screen).</summary>
    public ClipRect ScreenArea(Camera? camera)
    {
        var transform = SceneObject.EnsureRectTransform();
        var rect = transform.Rect;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // The four corners without an array: this runs for every mask in every frame.
        for (int i = 0; i < 4; i++)
        {
            var local = new System.Numerics.Vector3(i < 2 ? rect.X : rect.X + rect.Width, i % 2 == 0 ? rect.Y : rect.Y + rect.Height, 0);
            var corner = CanvasCameras.WorldToScreen(transform.TransformPoint(local), camera);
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
