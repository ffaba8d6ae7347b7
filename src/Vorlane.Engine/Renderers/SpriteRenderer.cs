// A sprite standing in the world: its rectangle in world units (pixels over pixels per unit) around its pivot,
// tinted, optionally mirrored. Main thread.
namespace Vorlane.Engine;

/// <summary>Draws a sprite in the world at its object's placement.</summary>
public sealed partial class SpriteRenderer : Renderer
{
    private Sprite? _sprite;
    private Color _color = Color.White;
    private bool _flipX;
    private bool _flipY;

    /// <summary>The sprite; none draws nothing.</summary>
    [Field("sprite")]
    public Sprite? Sprite
    {
        get => _sprite;
        set => Change(ref _sprite, value);
    }

    /// <summary>Tint multiplied with the texture and the material colour.</summary>
    [Field("color")]
    public Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    /// <summary>Mirrors the sprite left to right.</summary>
    [Field("flipX")]
    public bool FlipX
    {
        get => _flipX;
        set => Change(ref _flipX, value);
    }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    [Field("flipY")]
    public bool FlipY
    {
        get => _flipY;
        set => Change(ref _flipY, value);
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _quadReady = false;
        }
    }
}
