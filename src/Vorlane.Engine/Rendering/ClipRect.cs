// A scissor rectangle in design pixels; plain data.
namespace Vorlane.Engine.Rendering;

/// <summary>Only pixels inside this rectangle (top-left origin, design pixels) are drawn.</summary>
public readonly record struct ClipRect(int X, int Y, int Width, int Height)
{
    /// <summary>Returns true when a point (design pixels, origin top-left) lies inside.</summary>
    public bool Contains(System.Numerics.Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>Returns the overlap of two rectangles (empty when they do not meet).</summary>
    public ClipRect Intersect(ClipRect other)
    {
        int left = Math.Max(X, other.X);
        int top = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width);
        int bottom = Math.Min(Y + Height, other.Y + other.Height);
        return new ClipRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
