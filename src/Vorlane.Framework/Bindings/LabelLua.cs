// Lua surface of labels: text, font and its layout settings, and the measured size. A nil text reads back as
// "" and a nil font as the default font. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class LabelLua
{
    public static void Register(LuaExports exports) => exports.Class<Label>("KestrumEngine.UI.Label")
        .Property("text", l => l.Text, (l, v) => l.Text = v)
        .Property("font", l => l.Font, (l, v) => l.Font = v)
        .Property("fontSize", l => l.FontSize, (l, v) => l.FontSize = v)
        .Property("fontStyle", l => l.FontStyle, (l, v) => l.FontStyle = v)
        .Property("alignment", l => l.Alignment, (l, v) => l.Alignment = v)
        .Property("lineSpacing", l => l.LineSpacing, (l, v) => l.LineSpacing = v)
        .Property("horizontalOverflow", l => l.HorizontalOverflow, (l, v) => l.HorizontalOverflow = v)
        .Property("verticalOverflow", l => l.VerticalOverflow, (l, v) => l.VerticalOverflow = v)
        .Property("richText", l => l.RichText, (l, v) => l.RichText = v)
        .Property("preferredWidth", l => l.PreferredWidth)
        .Property("preferredHeight", l => l.PreferredHeight);
}
