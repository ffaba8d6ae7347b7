// A sprite standing in the world: its rectangle in world units (pixels over pixels per unit) around its pivot,
// tinted, optionally mirrored. Main thread.
namespace Vorlane.Engine;

/// <summary>Draws a sprite in the world at its object's placement.</summary>
public sealed partial class SpriteRenderer : Renderer
{
    /// <summary>The sprite; none draws nothing.</summary>
    [Field("sprite")]
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the texture and the material colour.</summary>
    [Field("color")]
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right.</summary>
    [Field("flipX")]
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    [Field("flipY")]
    public bool FlipY { get; set; }
}
