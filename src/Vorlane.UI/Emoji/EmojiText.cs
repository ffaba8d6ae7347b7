// A label that lets the text generator lay its text out as usual, then draws each emoji token the table knows
// ("[smile]") as one square quad addressing a cell of the emoji sheet through the second texture coordinate, and
// shows "<a href=name>text</a>" links in blue, reporting clicks on them. Main thread; the mesh is built in the
// drawing phase.
using System.Text;
using System.Text.RegularExpressions;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Text with emoji from a sheet and clickable links.</summary>
public partial class EmojiText : Label, IPointerClickTarget
{
    private static readonly Regex m_HrefRegex = new("<a href=([^>\\n\\s]+)>(.*?)(</a>)", RegexOptions.Singleline);
    private static readonly Regex m_EmojiRegex = new("\\[[a-z0-9A-Z]+\\]", RegexOptions.Singleline);
    private static readonly Regex[] _strippedTags =
    [
        new("<color=(.+?)>", RegexOptions.Singleline),
        new("</color>", RegexOptions.Singleline),
        new("<size=(.+?)>", RegexOptions.Singleline),
        new("</size>", RegexOptions.Singleline),
        new("<a href=(.+?)>", RegexOptions.Singleline),
    ];
    private static readonly string[] _strippedText = ["</a>", "<b>", "</b>", "<i>", "</i>", "\n", "\t", "\r", " "];
    private static readonly StringBuilder s_TextBuilder = new();

    /// <summary>Token to sheet cell, read once from the first instance that draws with a table.</summary>
    private static Dictionary<string, EmojiInfo>? EmojiIndex;

    private TextAsset? m_Emoji;
    private Texture? _emojiSheet;
    private string m_OutputText = "";
    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly Dictionary<int, EmojiInfo> _emojiAt = [];
    private readonly List<(int Quad, int Length)> _drawnEmoji = [];

    /// <summary>Called with a link's name when its text is clicked.</summary>
    public VoidOnHrefClick? onHrefClick { get; set; }

    /// <summary>Shift of every emoji square, in generator pixels.</summary>
    [Field("m_EmojiOffsetX")]
    public float m_EmojiOffsetX;

    /// <inheritdoc cref="m_EmojiOffsetX"/>
    [Field("m_EmojiOffsetY")]
    public float m_EmojiOffsetY;

    /// <summary>The emoji table: a header line, then token lines of tab-separated fields.</summary>
    [Field("m_Emoji")]
    public TextAsset? Emoji
    {
        get => m_Emoji;
        set
        {
            if (PropertyUtility.SetClass(ref m_Emoji, value))
            {
                SetAllDirty();
            }
        }
    }

    /// <summary>
    /// The sheet the cells are cut from; while no material is set the text draws with the emoji shader over it.
    /// </summary>
    [Field("emojiSheet")]
    public Texture? EmojiSheet
    {
        get => _emojiSheet;
        set
        {
            _emojiSheet = value;
            UseSheet();
        }
    }

    /// <summary>The text handed to the generator: links turned into blue runs.</summary>
    public string OutputText => m_OutputText;

    /// <summary>The links of the current text.</summary>
    public IReadOnlyList<HrefInfo> HrefInfos => m_HrefInfos;

    /// <inheritdoc/>
    public override object? MainTexture => CachedTextGenerator.Texture;

    /// <summary>Marks the mesh for rebuilding and works the links out of the text again.</summary>
    public override void SetVerticesDirty()
    {
        base.SetVerticesDirty();
        m_OutputText = GetOutputText(Text);
    }

    /// <summary>
    /// Rewrites every link as its text in blue and records where that text lies in the generator's vertices
    /// (four per character that draws: tags and white space draw none).
    /// </summary>
    public virtual string GetOutputText(string outputText)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        if (string.IsNullOrEmpty(outputText))
        {
            return "";
        }
        int last = 0;
        int next = 0;
        foreach (Match match in m_HrefRegex.Matches(outputText))
        {
            string prefix = outputText[last..match.Index];
            string linkText = match.Groups[2].Value;
            s_TextBuilder.Append(prefix).Append("<color=blue>").Append(linkText).Append("</color>");
            var info = new HrefInfo { name = match.Groups[1].Value };
            info.glyphStartIndex = next + (4 * ReplaceRichText(prefix).Length);
            info.glyphEndIndex = info.glyphStartIndex + (4 * ReplaceRichText(linkText).Length);
            info.newStartIndex = info.glyphStartIndex;
            info.newEndIndex = info.glyphEndIndex;
            next = info.glyphEndIndex;
            m_HrefInfos.Add(info);
            last = match.Index + match.Length;
        }
        s_TextBuilder.Append(outputText, last, outputText.Length - last);
        return s_TextBuilder.ToString();
    }

    /// <summary>The text without colour, size, link, bold and italic tags and without white space: one character per glyph quad.</summary>
    public static string ReplaceRichText(string str)
    {
        foreach (var tag in _strippedTags)
        {
            str = tag.Replace(str, "");
        }
        foreach (string text in _strippedText)
        {
            str = str.Replace(text, "", StringComparison.Ordinal);
        }
        return str;
    }

    /// <inheritdoc/>
    protected override void Start() => UseSheet();

    /// <summary>Forgets the shared emoji table, so the next draw reads one again (tests, content reloads).</summary>
    internal static void ResetEmojiIndex() => EmojiIndex = null;

    // The shared table: read from the first table any instance draws with; an instance without one draws none.
    private Dictionary<string, EmojiInfo>? Table()
    {
        if (EmojiIndex == null && m_Emoji != null)
        {
            EmojiIndex = EmojiTable.Read(m_Emoji.Text, m_Emoji.Name);
        }
        return EmojiIndex;
    }

    private void UseSheet()
    {
        if (_emojiSheet == null || !IsAlive || Material != null)
        {
            return;
        }
        var material = new Material(ShaderNames.EmojiText);
        material.SetTexture("_EmojiTex", _emojiSheet);
        Material = material;
    }
}
