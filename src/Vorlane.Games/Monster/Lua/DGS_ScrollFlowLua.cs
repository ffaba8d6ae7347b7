// Lua surface of the cover-flow carousel, its cards and its script door.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Opens the carousel to scripts at three levels: DGS_ScrollFlow with its layout and motion,
/// DGS_ScrollFlowItem for a single card, and DGS_ScrollRefresh, which holds a carousel in
/// _ScrollFlow and takes the script callbacks. Script functions enter only through
/// DGS_ScrollRefresh, so code that wants to hear about moves, clicks or drags needs that object and
/// not the carousel itself.
/// </summary>
internal static class DGS_ScrollFlowLua
{
    /// <summary>
    /// The move-end callback gets the tag and the name of an item, unlike the click callback, which
    /// gets the tag alone.
    /// </summary>
    private const string Moved = "function(tag: number, itemName: string)";

    public static void Register(LuaExports exports)
    {
        // curItem and CurItem are two different properties, told apart only by case, which Lua
        // respects. The lower-case one can be assigned, whereas CurItem and CurTag are read-only,
        // so a script moves the carousel with calls such as ToIndex, ToNext or ToBefore instead of
        // writing the current tag.
        exports.Class<DGS_ScrollFlow>("DGS_ScrollFlow")
            .Property("Rect", f => f.Rect, (f, v) => f.Rect = v)
            .Property("width", f => f.width, (f, v) => f.width = v)
            .Property("scale", f => f.scale, (f, v) => f.scale = v)
            .Property("offsetMin", f => f.offsetMin, (f, v) => f.offsetMin = v)
            .Property("offsetMax", f => f.offsetMax, (f, v) => f.offsetMax = v)
            .Property("curItem", f => f.curItem, (f, v) => f.curItem = v)
            .Property("animation", f => f.animation, (f, v) => f.animation = v)
            .Property("animationSpeed", f => f.animationSpeed, (f, v) => f.animationSpeed = v)
            .Property("CurTag", f => f.CurTag)
            .Property("CurItem", f => f.CurItem)
            .Property("CanDrag", f => f.CanDrag, (f, v) => f.CanDrag = v)
            .Method("Refresh", f => f.Refresh())
            .Method("ClearItem", f => f.ClearItem())
            .Method("LoopScroll", (DGS_ScrollFlow f, float pos) => f.LoopScroll(pos))
            .Method("AnimToEnd", (DGS_ScrollFlow f, float k) => f.AnimToEnd(k))
            .Method("GetPosition", (DGS_ScrollFlow f, float v) => f.GetPosition(v))
            .Method("GetScale", (DGS_ScrollFlow f, float v) => f.GetScale(v))
            .Method("GetAlpha", (DGS_ScrollFlow f, float v) => f.GetAlpha(v))
            .Method("ToNext", f => f.ToNext())
            .Method("ToBefore", f => f.ToBefore())
            .Method("ToIndex", (DGS_ScrollFlow f, int index) => f.ToIndex(index))
            .Method("TestEnableDrag", f => f.TestEnableDrag())
            .Method("TestDisEnableDrag", f => f.TestDisEnableDrag());
        // Assigning nil to itemName stores an empty string, so the card's name never becomes null
        // through this setter. Init takes the carousel the card works with. A tag can be given
        // through the property or through SetTag, which are bound to separate members.
        exports.Class<DGS_ScrollFlowItem>("DGS_ScrollFlowItem")
            .Property("rect", i => i.rect, (i, v) => i.rect = v)
            .Property("itemValue", i => i.itemValue, (i, v) => i.itemValue = v)
            .Property("scaleValue", i => i.scaleValue, (i, v) => i.scaleValue = v)
            .Property("tag", i => i.tag, (i, v) => i.tag = v)
            .Property("itemName", i => i.itemName, (i, v) => i.itemName = v ?? "")
            .Property("sa", i => i.sa, (i, v) => i.sa = v)
            .Property("sh", i => i.sh, (i, v) => i.sh = v)
            .Method("Init", (DGS_ScrollFlowItem i, DGS_ScrollFlow carousel) => i.Init(carousel))
            .Method("SetTag", (DGS_ScrollFlowItem i, int tag) => i.SetTag(tag))
            .Method("Drag", (DGS_ScrollFlowItem i, float value) => i.Drag(value))
            .Method("Refresh", i => i.Refresh());
        // The three setters accept nil as well as a function. Their signatures differ, and the
        // drag-end callback gets no arguments, so a script must ask the carousel for its state if
        // it needs it there.
        exports.Class<DGS_ScrollRefresh>("DGS_ScrollRefresh")
            .Property("_ScrollFlow", r => r._ScrollFlow, (r, v) => r._ScrollFlow = v)
            .Method("Clear", r => r.Clear())
            .Method("Refresh", r => r.Refresh())
            .Method("ToNext", r => r.ToNext())
            .Method("ToBefore", r => r.ToBefore())
            .Method("SetMoveEndCallback", (DGS_ScrollRefresh r, [LuaSignature(Moved)] LuaFunctionRef? f) => r.SetMoveEndCallback(f))
            .Method("SetClickEndCallback", (DGS_ScrollRefresh r, [LuaSignature("function(tag: number)")] LuaFunctionRef? f) => r.SetClickEndCallback(f))
            .Method("SetDragEndCallback", (DGS_ScrollRefresh r, [LuaSignature("function()")] LuaFunctionRef? f) => r.SetDragEndCallback(f));
    }
}
