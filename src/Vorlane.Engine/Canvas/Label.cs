// A text graphic: lays its text out in its rectangle with its text generator and builds one quad per drawn glyph
// (corners top-left, top-right, bottom-right, bottom-left), snapped to whole pixels on a pixel-perfect canvas.
// Scripts' text components derive from it and may lay out a text of their own through the same generator.
// Main thread; laid out in the drawing phase.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine;

/// <summary>Text in a font, size, style and colour, aligned in its rectangle, with colour and size tags.</summary>
public class Label : Graphic
{
    private readonly TextGenerator _generator = new();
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
    public float PreferredWidth => _generator.Result.Width;

    /// <summary>Height of all lines at the last layout.</summary>
    public float PreferredHeight => _generator.Result.Height;

    /// <summary>The label's text generator, as the last mesh build left it.</summary>
    public TextGenerator CachedTextGenerator => _generator;

    /// <summary>Generator pixels per local unit: the root canvas's scale factor.</summary>
    public float PixelsPerUnit => Canvas?.RootCanvas.ScaleFactor ?? 1f;

    /// <summary>The label's look for laying a text out in a rectangle of <paramref name="extents"/>.</summary>
    public TextGenerationSettings GetGenerationSettings(Vector2 extents) =>
        new(Font, _fontSize, _fontStyle, Color, _alignment, _lineSpacing, _horizontalOverflow, _verticalOverflow,
            _richText, extents, RectTransform?.Pivot ?? new Vector2(0.5f, 0.5f), PixelsPerUnit);

    /// <summary>The point of the rectangle that the alignment holds the text to (upper left: the top-left corner).</summary>
    public Vector2 AnchorPoint
    {
        get
        {
            var rect = RectTransform!.Rect;
            int column = (int)_alignment % 3;
            int row = (int)_alignment / 3;
            return new Vector2(rect.X + (rect.Width * column / 2f), rect.Y + (rect.Height * (2 - row) / 2f));
        }
    }

    /// <inheritdoc/>
    internal override bool NeedsRebuild => base.NeedsRebuild || _generation != TextMetrics.Current.Generation;

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        var rect = RectTransform!.Rect;
        PopulateGenerator(_text, rect.Size);
        var vertices = _generator.Vertices;
        float unitsPerPixel = 1 / PixelsPerUnit;
        var anchor = AnchorPoint;
        var rounding = PixelAdjustPoint(anchor) - anchor;
        for (int i = 0; i + 3 < vertices.Count; i += 4)
        {
            mesh.AddQuad(Local(vertices[i]), Local(vertices[i + 1]), Local(vertices[i + 2]), Local(vertices[i + 3]));
        }

        MeshVertex Local(in MeshVertex v) => v with { Position = (v.Position * unitsPerPixel) + new Vector3(rounding, 0) };
    }

    /// <summary>
    /// Lays <paramref name="text"/> out with the label's look in a rectangle of <paramref name="extents"/> into the
    /// cached generator, and draws from its texture; derived labels that show a text of their own build from this.
    /// </summary>
    protected void PopulateGenerator(string text, Vector2 extents)
    {
        _generation = TextMetrics.Current.Generation;
        _generator.Populate(text, GetGenerationSettings(extents));
        _texture = _generator.Texture;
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
