// Scans rich-text markup: marks where each recognised tag starts (its code and length), keeps each tag's
// parameter by position and collects the pictures to load before layout. Tags stay in the text; the layout skips
// them when it acts on them. Pure: each parse builds its own tables.
using System.Text.RegularExpressions;

namespace Vorlane;

/// <summary>The markup scanner of <see cref="RichText"/>.</summary>
public static class RichTextParser
{
    public const int RICHTEXT_MULL_BASE = 100;
    public const int RICHTEXT_EMOTE_BASE = 10000;
    public const int RICHTEXT_ANIM_EMOTE_BASE = 10100;
    public const int RICHTEXT_RES_PATH_BASE = 10200;
    public const int RICHTEXT_CICON_BASE = 10300;
    public const int RICHTEXT_COLOR_BASE = 20000;
    public const int RICHTEXT_LINK_BASE = 20100;
    public const int RICHTEXT_UNDER_LINE_BASE = 20200;
    public const int RICHTEXT_LINK_END = 20300;
    public const int RICHTEXT_COLOR_END = 20400;
    public const int RICHTEXT_ENTER = 20500;
    public const int RICHTEXT_UNDER_LINE_END = 20600;
    public const int RICHTEXT_BOLD_BASE = 20700;
    public const int RICHTEXT_BOLD_END = 20800;
    public const int RICHTEXT_ITALIC_BASE = 20900;
    public const int RICHTEXT_ITALIC_END = 21000;
    public const int RICHTEXT_SIZE_BASE = 21100;
    public const int RICHTEXT_SIZE_END = 21200;
    public const int RICHTEXT_DELETE_LINE_BASE = 21300;
    public const int RICHTEXT_DELETE_LINE_END = 21400;
    public const int RICHTEXT_UNKNOWN = -9999;
    public const int FIXED_LEN_COLOR_BLOCK = 16;
    public const int FIXED_LEN_COLOR_MORPH_BLOCK = 24;
    public const int EMOTE_IDX_BEGIN = 1;
    public const int EMOTE_IDX_END = 499;
    public const int ANIM_EMOTE_IDX_BEGIN = 500;
    public const int ANIM_EMOTE_IDX_END = 999;

    // One pass per tag, in this order; a later pass would win a cell, though no two patterns can start alike.
    private static readonly (Regex Pattern, int Code)[] _passes =
    [
        (new Regex("<res=(.+?)>"), RICHTEXT_RES_PATH_BASE),
        (new Regex("<color=([0-9a-fA-F]{8}|[0-9a-fA-F]{16})>"), RICHTEXT_COLOR_BASE),
        (new Regex("<url=(.+?)>"), RICHTEXT_LINK_BASE),
        (new Regex("<u>"), RICHTEXT_UNDER_LINE_BASE),
        (new Regex("</url>"), RICHTEXT_LINK_END),
        (new Regex("</color>"), RICHTEXT_COLOR_END),
        (new Regex("</u>"), RICHTEXT_UNDER_LINE_END),
        (new Regex("<b>"), RICHTEXT_BOLD_BASE),
        (new Regex("</b>"), RICHTEXT_BOLD_END),
        (new Regex("<i>"), RICHTEXT_ITALIC_BASE),
        (new Regex("</i>"), RICHTEXT_ITALIC_END),
        (new Regex("<size=(\\d+)>"), RICHTEXT_SIZE_BASE),
        (new Regex("</size>"), RICHTEXT_SIZE_END),
        (new Regex("<d>"), RICHTEXT_DELETE_LINE_BASE),
        (new Regex("</d>"), RICHTEXT_DELETE_LINE_END),
    ];

    private static readonly Regex _punctuation = new("[\\[【】\\]~!！@#,，\\.。？\\?]");

    /// <summary>
    /// Returns the text to lay out (<paramref name="str"/> with a line feed appended, "&lt;r&gt;" turned into line
    /// feeds when rich text is on) with its tag mask, each tag's parameter by position and the pictures to load.
    /// </summary>
    public static string Parse(string str, out RichTextMask mask, out Dictionary<int, string> param,
        out Dictionary<string, int> preLoadAsset, bool enableRichText)
    {
        string text = str + "\n";
        if (enableRichText)
        {
            text = text.Replace("<r>", "\n", StringComparison.Ordinal);
        }
        mask = new RichTextMask(text.Length);
        param = [];
        preLoadAsset = [];
        if (enableRichText)
        {
            foreach (var (pattern, code) in _passes)
            {
                ParseSingle(text, pattern, code, mask, param, preLoadAsset);
            }
        }
        return text;
    }

    /// <summary>Marks every match of one tag pattern in <paramref name="str"/> with <paramref name="ibase"/>.</summary>
    private static void ParseSingle(string str, Regex rex, int ibase, RichTextMask mask, Dictionary<int, string> param,
        Dictionary<string, int> preLoadAsset)
    {
        foreach (Match match in rex.Matches(str))
        {
            string value = match.Groups[match.Groups.Count - 1].Value;
            mask.Set(match.Index, ibase, match.Length);
            if (ibase == RICHTEXT_RES_PATH_BASE)
            {
                preLoadAsset.TryAdd(value, RICHTEXT_RES_PATH_BASE);
            }
            param[match.Index] = value;
        }
    }

    /// <summary>Returns the emote kind of a number: animated, still, or <see cref="RICHTEXT_UNKNOWN"/>.</summary>
    public static int GetEmoteType(int idx) => idx switch
    {
        >= ANIM_EMOTE_IDX_BEGIN and <= ANIM_EMOTE_IDX_END => RICHTEXT_ANIM_EMOTE_BASE,
        >= EMOTE_IDX_BEGIN and <= EMOTE_IDX_END => RICHTEXT_EMOTE_BASE,
        _ => RICHTEXT_UNKNOWN,
    };

    /// <summary>Whether the character is one of the brackets and punctuation marks text breaks care about.</summary>
    public static bool IsPunctuation(char ch) => _punctuation.IsMatch(ch.ToString());

    /// <summary>The notice shown instead of rich-text logging, which is switched off to save work.</summary>
    public static string GetLog() => "为了避免不必要的性能消耗，富文本的log被屏蔽了=、=";
}
