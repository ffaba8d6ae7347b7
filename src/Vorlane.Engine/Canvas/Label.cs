// A text graphic: lays its text out in its rectangle with the active glyph measures and builds one quad per drawn
// glyph (corners top-left, top-right, bottom-right, bottom-left). Main thread; laid out in the drawing phase.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine;

/// <summary>Text in a font, size, style and colour, aligned in its rectangle, with colour and size tags.</summary>
public sealed class Label : Graphic
{
    private readonly List<GlyphQuad> _quads = [];
    private string _text = "";
    private Font? _font;
    private int _fontSize = 14;
    private FontStyle _fontStyle;
    private Alignment _alignment = Alignment.UpperLeft;
    private float _lineSpacing = 1f;
    private HorizontalOverflow _horizontalOverflow = HorizontalOverflow.Wrap;
    private VerticalOverflow _verticalOverflow = VerticalOverflow.Truncate;
    private bool _richText = true;
    private object? _texture;
    private int _generation = -1;
    private TextLayoutResult _layout;

    /// <summary>The text; null reads back as "".</summary>
    [Field("text")]
    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    /// <summary>The font; the default font when none is set.</summary>
    [Field("font")]
    public Font Font
    {
        get => _font ?? Fonts.Default;
        set => Set(ref _font, value);
    }

    /// <summary>Pixel size of the em.</summary>
    [Field("fontSize")]
    public int FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    /// <summary>Normal, bold, italic or both.</summary>
    [Field("fontStyle")]
    public FontStyle FontStyle
    {
        get => _fontStyle;
        set => Set(ref _fontStyle, value);
    }

    /// <summary>Where the text sits in the rectangle.</summary>
    [Field("alignment")]
    public Alignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Multiplier of the distance between lines.</summary>
    [Field("lineSpacing")]
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>Wrap long lines or let them run past the edge.</summary>
    [Field("horizontalOverflow")]
    public HorizontalOverflow HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value);
    }

    /// <summary>Drop lines that do not fit, or draw them past the edge.</summary>
    [Field("verticalOverflow")]
    public VerticalOverflow VerticalOverflow
    {
        get => _verticalOverflow;
        set => Set(ref _verticalOverflow, value);
    }

    /// <summary>Whether colour and size tags are read (otherwise they are text).</summary>
    [Field("richText")]
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <inheritdoc/>
    public override object? MainTexture => _texture;

    /// <summary>Width of the widest line at the last layout.</summary>
    public float PreferredWidth => _layout.Width;

    /// <summary>Height of all lines at the last layout.</summary>
    public float PreferredHeight => _layout.Height;

    /// <inheritdoc/>
    internal override bool NeedsRebuild => base.NeedsRebuild || _generation != TextMetrics.Current.Generation;

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        var metrics = TextMetrics.Current;
        var rect = RectTransform!.Rect;
        _quads.Clear();
        _generation = metrics.Generation;
        var request = new TextLayoutRequest(_text, Font, _fontSize, _fontStyle, Color.ToVector4(), _alignment, _lineSpacing,
            _horizontalOverflow, _verticalOverflow, _richText, rect.Width, rect.Height);
        _layout = TextLayout.Layout(request, metrics, _quads);
        _texture = _quads.Count > 0 ? _quads[0].Texture : null;
        float top = rect.Y + rect.Height;
        foreach (var q in _quads)
        {
            var color = Color.FromVector4(q.Color);
            // Layout runs downwards from the top-left corner; the mesh is in local space with y up and UVs from the bottom.
            float u0 = q.UvTopLeft.X;
            float u1 = q.UvBottomRight.X;
            float v0 = 1 - q.UvTopLeft.Y;
            float v1 = 1 - q.UvBottomRight.Y;
            mesh.AddQuad(
                new MeshVertex(new Vector3(rect.X + q.TopLeft.X, top - q.TopLeft.Y, 0), new Vector2(u0, v0), color),
                new MeshVertex(new Vector3(rect.X + q.TopRight.X, top - q.TopRight.Y, 0), new Vector2(u1, v0), color),
                new MeshVertex(new Vector3(rect.X + q.BottomRight.X, top - q.BottomRight.Y, 0), new Vector2(u1, v1), color),
                new MeshVertex(new Vector3(rect.X + q.BottomLeft.X, top - q.BottomLeft.Y, 0), new Vector2(u0, v1), color));
        }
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
