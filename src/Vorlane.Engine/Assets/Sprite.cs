// A sprite: a rectangle of a texture with a pivot and optional nine-slice borders.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A picture cut from a texture.</summary>
public sealed class Sprite : Asset
{
    /// <summary>Makes a sprite over <paramref name="rect"/> of <paramref name="texture"/> (pixels, origin bottom-left).</summary>
    public Sprite(string name, Texture texture, Rect rect, Vector2 pivot, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The texture the sprite is cut from.</summary>
    public Texture Texture { get; }

    /// <summary>The sprite's rectangle in the texture, in pixels, origin bottom-left.</summary>
    public Rect Rect { get; }

    /// <summary>Pivot as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Pixels per world unit when drawn in the world.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>
    /// A sprite over <paramref name="rect"/> of <paramref name="texture"/> (pixels, origin bottom-left) with the pivot
    /// as a fraction of the rectangle; a rectangle reaching outside the texture is logged and cut to it.
    /// </summary>
    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        var inside = Rect.FromMinMax(
            Vector2.Clamp(rect.Min, Vector2.Zero, new Vector2(texture.Width, texture.Height)),
            Vector2.Clamp(rect.Max, Vector2.Zero, new Vector2(texture.Width, texture.Height)));
        if (inside != rect || !float.IsFinite(rect.X + rect.Y + rect.Width + rect.Height))
        {
            EngineLog.Error($"Sprite of '{texture.Name}': rectangle {rect} reaches outside the {texture.Width}x{texture.Height} texture; cut to {inside}.");
        }
        return new Sprite(texture.Name, texture, inside, pivot, default, pixelsPerUnit > 0 ? pixelsPerUnit : 100f);
    }

    /// <summary>A sprite covering a whole texture with the pivot at its centre.</summary>
    public static Sprite Whole(Texture texture, string? name = null) =>
        new(name ?? texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
}
