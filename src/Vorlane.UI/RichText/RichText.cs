// A text graphic that lays marked-up text out itself, glyph by glyph: colour and two-colour runs, underlines,
// strike lines, bold and italic runs, inline pictures (child images) and clickable links. Properties, state and
// lifecycle; the walk, tags, mesh, pictures and links live in the other parts. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Text;
using FontStyle = Vorlane.Engine.Text.FontStyle;

namespace Vorlane;

/// <summary>Rich text with pictures and links, laid out without the engine's text layout.</summary>
public partial class RichText : Graphic
{
    private string _text = "";
    private Font? _font;
    private int _fontSize = RichTextSettings.FontSize;
    private float _lineHeight = RichTextSettings.LineHeight;
    private float _lineSpacing;
    private float _offCharX = RichTextSettings.CharacterSpacing;
    private int _maxChars = RichTextSettings.MaxChars;
    private bool _isAutoAdaptiveWidthHeight;
    private bool _isCustomWidthToNewLine;
    private float _customWidthToNewLine = RichTextSettings.CustomWidth;
    private bool _isNeedOutLine;
    private Color _outLineColor = Color.Black;
    private int _horizontalOverflow;
    private int _verticalOverflow;
    private bool _enableRichText = true;
    private int _alignment;
    private Color _parsedColor = Color.Black;
    private bool _isStarted;

    // Parse results: the text to walk and its side tables.
    private string _parsedText = "";
    private RichTextMask _mask = RichTextMask.Empty;
    private Dictionary<int, string> _param = [];
    private Dictionary<string, int> _preLoadAsset = [];

    /// <summary>Pictures by tag parameter, loaded before layout.</summary>
    internal readonly Dictionary<string, AssetData> m_AssetDataDict = [];

    /// <summary>The lines of the last layout.</summary>
    internal readonly List<LineData> m_Lines = [];

    private float _preferredWidth;
    private float _preferredHeight;
    private bool _isFontTextureDirty;
    private bool _isMeshPopulated;
    private bool _isDragging;
    private object? _atlas;

    public RichText()
    {
        Color = Color.Black;
        _parsedColor = Color.Black;
    }

    /// <summary>The marked-up text.</summary>
    [Field("text")]
    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            ParseText();
            UpdateLines();
        }
    }

    /// <summary>The font glyphs come from; the built-in font once the component starts without one.</summary>
    [Field("font")]
    public Font? Font
    {
        get => _font;
        set
        {
            _font = value;
            UpdateLines();
        }
    }

    /// <summary>Pixel size of every glyph; values below 2 become 1.</summary>
    [Field("fontSize")]
    public int FontSize
    {
        get => _fontSize;
        set
        {
            _fontSize = value < 2 ? 1 : value;
            UpdateLines();
        }
    }

    /// <summary>Smallest height of a line.</summary>
    [Field("lineHeght")]
    public float LineHeight
    {
        get => _lineHeight;
        set => SetAndLayOut(ref _lineHeight, value);
    }

    /// <summary>Extra space between lines.</summary>
    [Field("lineSpacing")]
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetAndLayOut(ref _lineSpacing, value);
    }

    /// <summary>Space added after every character.</summary>
    [Field("offCharX")]
    public float OffCharX
    {
        get => _offCharX;
        set => SetAndLayOut(ref _offCharX, value);
    }

    /// <summary>Longest text laid out, in UTF-16 units; negative values become 0.</summary>
    [Field("maxChars")]
    public int MaxChars
    {
        get => _maxChars;
        set
        {
            _maxChars = Math.Max(0, value);
            ParseText();
            UpdateLines();
        }
    }

    /// <summary>Whether the rectangle follows the laid-out size on the overflowing axes.</summary>
    [Field("isAutoAdaptiveWidthHeight")]
    public bool IsAutoAdaptiveWidthHeight
    {
        get => _isAutoAdaptiveWidthHeight;
        set => SetAndLayOut(ref _isAutoAdaptiveWidthHeight, value);
    }

    /// <summary>Whether lines wrap at <see cref="CustomWidthToNewLine"/> instead of the rectangle's width.</summary>
    [Field("isCustomWidthToNewLine")]
    public bool IsCustomWidthToNewLine
    {
        get => _isCustomWidthToNewLine;
        set => SetAndLayOut(ref _isCustomWidthToNewLine, value);
    }

    /// <summary>Wrapping width when <see cref="IsCustomWidthToNewLine"/> is on.</summary>
    [Field("customWidthToNewLine")]
    public float CustomWidthToNewLine
    {
        get => _customWidthToNewLine;
        set => SetAndLayOut(ref _customWidthToNewLine, value);
    }

    /// <summary>Whether every glyph gets four outline copies behind it.</summary>
    [Field("isNeedOutLine")]
    public bool IsNeedOutLine
    {
        get => _isNeedOutLine;
        set => SetAndLayOut(ref _isNeedOutLine, value);
    }

    /// <summary>Colour of the outline copies.</summary>
    [Field("outLineColor")]
    public Color OutLineColor
    {
        get => _outLineColor;
        set
        {
            _outLineColor = value;
            if (_isNeedOutLine)
            {
                UpdateLines();
            }
        }
    }

    /// <summary>0 wraps long lines, 1 lets them run on.</summary>
    [Field("horizontalOverflow")]
    public int HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => SetAndLayOut(ref _horizontalOverflow, value);
    }

    /// <summary>0 drops lines below the rectangle, 1 keeps them.</summary>
    [Field("verticalOverflow")]
    public int VerticalOverflow
    {
        get => _verticalOverflow;
        set => SetAndLayOut(ref _verticalOverflow, value);
    }

    /// <summary>Whether tags are read; off, the text shows as written.</summary>
    [Field("enableRichText")]
    public bool EnableRichText
    {
        get => _enableRichText;
        set
        {
            _enableRichText = value;
            ParseText();
            UpdateLines();
        }
    }

    /// <summary>Text anchor 0..8: upper, middle, lower rows of left, centre, right.</summary>
    [Field("alignment")]
    public int Alignment
    {
        get => _alignment;
        set => SetAndLayOut(ref _alignment, value);
    }

    /// <summary>Called with a link's argument when it is clicked.</summary>
    public RichTextDelegateUtil.StringDelegate? onLinkClick { get; set; }

    /// <summary>Width of the widest line at the last layout.</summary>
    public float PreferredWidth => _preferredWidth;

    /// <summary>Height of all lines at the last layout.</summary>
    public float PreferredHeight => _preferredHeight;

    /// <summary>The lines of the last layout.</summary>
    public IReadOnlyList<LineData> Lines => m_Lines;

    /// <inheritdoc/>
    public override object? MainTexture => _atlas ?? Material?.MainTexture ?? Texture.White;

    /// <summary>Parses and lays out again when the colour changed, then marks the mesh for rebuilding.</summary>
    public override void SetVerticesDirty()
    {
        if (_isStarted && Color != _parsedColor)
        {
            _parsedColor = Color;
            ParseText();
            UpdateLines();
            return;
        }
        base.SetVerticesDirty();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _font ??= Fonts.GetBuiltin(TextSettings.BuiltinFontName);
        Fonts.TextureRebuilt += FontTextureRebuilt;
        _isStarted = true;
        _parsedColor = Color;
        Text = _text;
    }

    /// <inheritdoc/>
    protected override void OnDimensionsChanged()
    {
        if (_isStarted)
        {
            UpdateLines();
        }
        base.OnDimensionsChanged();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_isMeshPopulated)
        {
            _isMeshPopulated = false;
            UpdateAssetGo();
        }
        if (_isFontTextureDirty)
        {
            _isFontTextureDirty = false;
            UpdateLines();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        Fonts.TextureRebuilt -= FontTextureRebuilt;
        ClearAssetGo();
        m_Lines.Clear();
        m_AssetDataDict.Clear();
        onLinkClick = null;
    }

    /// <summary>Lays out again next frame when the font's glyphs lost their atlas places.</summary>
    public void FontTextureRebuilt(Font changedFont)
    {
        if (_font != null && ReferenceEquals(_font, changedFont))
        {
            _isFontTextureDirty = true;
        }
    }

    /// <summary>Cuts the text to <see cref="MaxChars"/>, parses it and loads its pictures.</summary>
    public void ParseText()
    {
        if (!_isStarted)
        {
            return;
        }
        if (string.IsNullOrEmpty(_text))
        {
            _parsedText = "";
            return;
        }
        string source = _text.Length > _maxChars ? _text[.._maxChars] : _text;
        _parsedText = RichTextParser.Parse(source, out _mask, out _param, out _preLoadAsset, _enableRichText);
        PreLoadAsset();
    }

    internal RichGlyph Glyph(char character, FontStyle style) =>
        _font == null ? default : RichGlyph.Of(_font, _fontSize, style, character);

    private void SetAndLayOut<T>(ref T field, T value)
    {
        field = value;
        UpdateLines();
    }
}
