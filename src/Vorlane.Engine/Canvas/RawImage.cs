// A texture graphic: the whole texture (or a UV rectangle of it) stretched over the rectangle. Main thread.
namespace Vorlane.Engine;

/// <summary>Shows a texture in its rectangle.</summary>
public sealed class RawImage : Graphic
{
    private Texture? _texture;
    private Rect _uvRect = new(0, 0, 1, 1);

    /// <summary>The texture; null draws a plain rectangle.</summary>
    [Field("texture")]
    public Texture? Texture
    {
        get => _texture;
        set
        {
            if (!ReferenceEquals(_texture, value))
            {
                _texture = value;
                SetMaterialDirty();
            }
        }
    }

    /// <summary>Makes the rectangle as large as the shown part of the texture in pixels; nothing without a texture.</summary>
    public void SetNativeSize()
    {
        if (_texture == null || RectTransform is not { } rect)
        {
            return;
        }
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new System.Numerics.Vector2(_texture.Width * _uvRect.Width, _texture.Height * _uvRect.Height);
        SetAllDirty();
    }

    /// <summary>The part of the texture shown, in UV units (origin bottom-left).</summary>
    [Field("uvRect")]
    public Rect UvRect
    {
        get => _uvRect;
        set
        {
            if (_uvRect != value)
            {
                _uvRect = value;
                SetVerticesDirty();
            }
        }
    }

    /// <inheritdoc/>
    public override object? MainTexture => EngineObject.IsLive(_texture) ? _texture : null;

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh) => AddRectangle(mesh, RectTransform!.Rect, Color, _uvRect);
}
