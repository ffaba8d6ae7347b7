// Lua surface of the recycled grid.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Gives Lua scripts control of the recycled grid, each entry forwarding to the grid's own member
/// so its clamps still apply. Spacing, margins, view port, entries per line, arrangement and
/// alignment are merely stored when set, so a script sets them first and then calls ReBuild, which
/// derives the start position and line count from them. Changing the entry count resizes the
/// content and refills visible entries at once, but before a build has set the line count it is
/// just stored.
/// </summary>
internal static class UIGridViewLua
{
    public static void Register(LuaExports exports)
    {
        // The setters take plain integers: SetArrangement(1) scrolls vertically, SetHorizontal(2)
        // puts rows at the right.
        exports.Enum<UIGridView.Arrangement>("UIGridView.Arrangement");
        // A nil handler is passed on as null, not wrapped, because the grid skips a null callback
        // while a wrapper would call through nil. Setting a handler replaces the previous one.
        // Indexes reach Lua counted from 0, so the first entry is 0, not 1.
        exports.Class<UIGridView>("UIGridView")
            .Property("MaxPerLine", g => g.MaxPerLine, (g, v) => g.MaxPerLine = v)
            .Property("Child", g => g.Child, (g, v) => g.Child = v)
            .Property("ChildCount", g => g.ChildCount, (g, v) => g.ChildCount = v)
            .Property("ViewPort", g => g.ViewPort, (g, v) => g.ViewPort = v)
            .Property("rowSpace", g => g.rowSpace, (g, v) => g.rowSpace = v)
            .Property("columuSpace", g => g.columuSpace, (g, v) => g.columuSpace = v)
            .Property("marginTop", g => g.marginTop, (g, v) => g.marginTop = v)
            .Property("marginBottom", g => g.marginBottom, (g, v) => g.marginBottom = v)
            .Property("marginLeft", g => g.marginLeft, (g, v) => g.marginLeft = v)
            .Property("marginRight", g => g.marginRight, (g, v) => g.marginRight = v)
            .Method("AddChangeItemListener", (UIGridView g, [LuaSignature("function(item: KestrumEngine.Transform, index: integer)")] LuaFunctionRef? handle) =>
                g.AddChangeItemListener(handle == null ? null : (item, index) => handle.Call(item, index)))
            .Method("SetItem", (UIGridView g, SceneObject? child) => g.SetItem(child))
            .Method("ReBuild", g => g.ReBuild())
            .Method("SetChildCount", (UIGridView g, int value, bool forceRender) => g.SetChildCount(value, forceRender))
            .Method("AddChild", (UIGridView g, int index) => g.AddChild(index))
            .Method("RemoveChild", (UIGridView g, int index) => g.RemoveChild(index))
            .Method("BackTop", g => g.BackTop())
            .Method("BackBottom", g => g.BackBottom())
            .Method("RefreshViewItem", g => g.RefreshViewItem())
            .Method("SetViewPort", (UIGridView g, float x, float y) => g.SetViewPort(x, y))
            .Method("SetMaxPerLine", (UIGridView g, int v) => g.SetMaxPerLine(v))
            .Method("SetArrangement", (UIGridView g, int v) => g.SetArrangement(v))
            .Method("SetHorizontal", (UIGridView g, int v) => g.SetHorizontal(v))
            .Method("SetVerticle", (UIGridView g, int v) => g.SetVerticle(v));
    }
}
