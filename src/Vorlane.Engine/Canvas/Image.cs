// A picture graphic: a sprite drawn simple, nine-slice or filled; without a sprite a plain rectangle in its colour.
// Main thread; the mesh is built in the drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Shows a sprite in its rectangle.</summary>
public sealed partial class Image : Graphic
{
    // Sprite pixels that make one canvas unit at native size: a sprite of 100 pixels per unit shows pixel for pixel.
    private const float CanvasReferencePixelsPerUnit = 100f;

    private Sprite? _sprite;
    private ImageType _type;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private float _fillAmount = 1f;
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private bool _fillCenter = true;
    private bool _preserveAspect;

    /// <summary>The picture; null draws a plain rectangle.</summary>
    [Field("sprite")]
    public Sprite? Sprite
    {
        get => _sprite;
        set => Set(ref _sprite, value);
    }

    /// <summary>Simple, sliced or filled.</summary>
    [Field("type")]
    public ImageType Type
    {
        get => _type;
        set => Set(ref _type, value);
    }

    /// <summary>How a filled image grows.</summary>
    [Field("fillMethod")]
    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => Set(ref _fillMethod, value);
    }

    /// <summary>How much of a filled image shows, 0..1.</summary>
    [Field("fillAmount")]
    public float FillAmount
    {
        get => _fillAmount;
        set => Set(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Where a fill starts (see <see cref="Engine.FillMethod"/>), 0..3.</summary>
    [Field("fillOrigin")]
    public int FillOrigin
    {
        get => _fillOrigin;
        set => Set(ref _fillOrigin, value & 3);
    }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    [Field("fillClockwise")]
    public bool FillClockwise
    {
        get => _fillClockwise;
        set => Set(ref _fillClockwise, value);
    }

    /// <summary>Whether a sliced image draws its centre.</summary>
    [Field("fillCenter")]
    public bool FillCenter
    {
        get => _fillCenter;
        set => Set(ref _fillCenter, value);
    }

    /// <summary>Whether a simple or filled image keeps the sprite's shape inside the rectangle.</summary>
    [Field("preserveAspect")]
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => Set(ref _preserveAspect, value);
    }

    /// <summary>Makes the rectangle as large as the sprite's pixels (at the canvas's 100 pixels per unit); nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (_sprite == null || RectTransform is not { } rect)
        {
            return;
        }
        float scale = _sprite.PixelsPerUnit > 0 ? CanvasReferencePixelsPerUnit / _sprite.PixelsPerUnit : 1f;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = _sprite.Rect.Size * scale;
        SetAllDirty();
    }

    /// <inheritdoc/>
    public override object? MainTexture => _sprite?.Texture;

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        var rect = RectTransform!.Rect;
        var sprite = EngineObject.IsLive(_sprite) ? _sprite : null;
        var uv = sprite == null ? new Rect(0, 0, 1, 1) : UvOf(sprite);
        if (_preserveAspect && _type != ImageType.Sliced && sprite is { Rect.Width: > 0, Rect.Height: > 0 })
        {
            rect = FitAspect(rect, sprite.Rect.Width / sprite.Rect.Height);
        }
        switch (_type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                AddSliced(mesh, rect, sprite);
                break;
            case ImageType.Filled:
                AddFilled(mesh, rect, uv);
                break;
            default:
                AddRectangle(mesh, rect, Color, uv);
                break;
        }
    }

    private static Rect UvOf(Sprite sprite)
    {
        float width = sprite.Texture.Width;
        float height = sprite.Texture.Height;
        var r = sprite.Rect;
        return new Rect(r.X / width, r.Y / height, r.Width / width, r.Height / height);
    }

    // Shrinks the rectangle to the sprite's shape, keeping the pivot where it was.
    private Rect FitAspect(Rect rect, float aspect)
    {
        float width = rect.Width;
        float height = rect.Height;
        if (width / height > aspect)
        {
            width = height * aspect;
        }
        else
        {
            height = width / aspect;
        }
        var pivot = RectTransform!.Pivot;
        return new Rect(rect.X + ((rect.Width - width) * pivot.X), rect.Y + ((rect.Height - height) * pivot.Y), width, height);
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetVerticesDirty();
            SetLayoutDirty();
        }
    }
}
