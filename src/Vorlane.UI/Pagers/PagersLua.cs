// Lua surface of the pagers: the page view's listener, page jump, drag handlers and speeds, and the strip mover.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Exposes both pagers to Lua by forwarding to their members, with page changes reported back
/// through a delegate or a stored function.
/// </summary>
internal static class PagersLua
{
    public static void Register(LuaExports exports)
    {
        // Wraps a Lua function as a PageChanged delegate, the type the OnPageChanged property
        // below takes.
        exports.Delegate<PageView.PageChanged>(f => index => f.Call(index));
        exports.Class<PageView>("PageView")
            .Method("AddItemEventListener", (PageView p, [LuaSignature("function(index: integer)")] LuaFunctionRef? fun) => p.AddItemEventListener(fun))
            .Method("pageTo", (PageView p, int index) => p.pageTo(index))
            .Method("OnBeginDrag", (PageView p, PointerEvent e) => p.OnBeginDrag(e))
            .Method("OnEndDrag", (PageView p, PointerEvent e) => p.OnEndDrag(e))
            .Property("OnPageChanged", p => p.OnPageChanged, (p, v) => p.OnPageChanged = v)
            .Property("smooting", p => p.smooting, (p, v) => p.smooting = v)
            .Property("sensitivity", p => p.sensitivity, (p, v) => p.sensitivity = v);
        // The slide distance is read from moveItem once, in Start, so assigning moveItem later
        // does not change it; moveSpeed is read on every step and acts even mid-slide.
        exports.Class<ScrollViewMove>("ScrollViewMove")
            .Method("MoveRight", m => m.MoveRight())
            .Method("MoveLeft", m => m.MoveLeft())
            .Property("moveSpeed", m => m.moveSpeed, (m, v) => m.moveSpeed = v)
            .Property("moveItem", m => m.moveItem, (m, v) => m.moveItem = v);
    }
}
