// Lua surface of layout groups: padding, spacing and child alignment of horizontal and vertical rows. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class LayoutGroupLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<LayoutGroup>("KestrumEngine.UI.LayoutGroup")
            .Property("padding", g => g.Padding, (g, v) => g.Padding = v)
            .Property("spacing", g => g.Spacing, (g, v) => g.Spacing = v)
            .Property("childAlignment", g => g.ChildAlignment, (g, v) => g.ChildAlignment = v)
            .Method("ApplyLayout", (LayoutGroup g) => g.ApplyLayout());
        exports.Class<HorizontalLayoutGroup>("KestrumEngine.UI.HorizontalLayoutGroup");
        exports.Class<VerticalLayoutGroup>("KestrumEngine.UI.VerticalLayoutGroup");
    }
}
