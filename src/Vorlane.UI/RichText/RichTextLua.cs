// Lua surface of rich text: its layout properties, the link delegate (a script function assigned to onLinkClick)
// and the parser's public helpers.
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Binds RichText and two RichTextParser helpers to script names through one Register call on the
/// given LuaExports. Reads and writes go through the component's own properties, so a script
/// assignment runs the same clamping, parsing and layout as one from C#. Setting text, maxChars or
/// enableRichText parses again once the component has started, then lays out.
/// </summary>
internal static class RichTextLua
{
    public static void Register(LuaExports exports)
    {
        // Wraps a script function so that a clicked link's argument reaches it through func.Call;
        // the onLinkClick property below takes this delegate type.
        exports.Delegate<RichTextDelegateUtil.StringDelegate>(f => RichTextDelegateUtil.LinkDelegate(f));
        // Script names repeat the Field names, spelling included, so scripts must write lineHeght.
        // Setters may adjust a value: fontSize 0 reads back as 1, maxChars -5 as 0. The preferred
        // sizes come from the last layout and have no setter; the minimum, flexible and priority
        // entries are constants.
        exports.Class<RichText>("RichText")
            .Property("text", r => r.Text, (r, v) => r.Text = v)
            .Property("font", r => r.Font, (RichText r, Font? v) => r.Font = v)
            .Property("fontSize", r => r.FontSize, (r, v) => r.FontSize = v)
            .Property("lineHeght", r => r.LineHeight, (r, v) => r.LineHeight = v)
            .Property("lineSpacing", r => r.LineSpacing, (r, v) => r.LineSpacing = v)
            .Property("offCharX", r => r.OffCharX, (r, v) => r.OffCharX = v)
            .Property("maxChars", r => r.MaxChars, (r, v) => r.MaxChars = v)
            .Property("isAutoAdaptiveWidthHeight", r => r.IsAutoAdaptiveWidthHeight, (r, v) => r.IsAutoAdaptiveWidthHeight = v)
            .Property("isCustomWidthToNewLine", r => r.IsCustomWidthToNewLine, (r, v) => r.IsCustomWidthToNewLine = v)
            .Property("customWidthToNewLine", r => r.CustomWidthToNewLine, (r, v) => r.CustomWidthToNewLine = v)
            .Property("isNeedOutLine", r => r.IsNeedOutLine, (r, v) => r.IsNeedOutLine = v)
            .Property("outLineColor", r => r.OutLineColor, (r, v) => r.OutLineColor = v)
            .Property("horizontalOverflow", r => r.HorizontalOverflow, (r, v) => r.HorizontalOverflow = v)
            .Property("verticalOverflow", r => r.VerticalOverflow, (r, v) => r.VerticalOverflow = v)
            .Property("enableRichText", r => r.EnableRichText, (r, v) => r.EnableRichText = v)
            .Property("alignment", r => r.Alignment, (r, v) => r.Alignment = v)
            .Property("onLinkClick", r => r.onLinkClick,
                (RichText r, [LuaSignature("function(arg: string)")] RichTextDelegateUtil.StringDelegate? v) => r.onLinkClick = v)
            .Property("preferredWidth", r => r.PreferredWidth)
            .Property("preferredHeight", r => r.PreferredHeight)
            .Property("minWidth", r => 0f)
            .Property("minHeight", r => 0f)
            .Property("flexibleWidth", r => -1f)
            .Property("flexibleHeight", r => -1f)
            .Property("layoutPriority", r => 0);
        // GetEmoteType maps 1 to 499 to 10000, 500 to 999 to 10100, and other numbers, such as 0
        // or 1000, to -9999.
        exports.StaticClass("RichTextParser", typeof(RichTextParser))
            .Static("GetEmoteType", (int idx) => RichTextParser.GetEmoteType(idx))
            .Static("GetLog", RichTextParser.GetLog);
    }
}
