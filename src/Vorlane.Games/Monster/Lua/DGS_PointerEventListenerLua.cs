// Lua surface of the monster games' pointer listeners: scripts set functions taking (transform, event).
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Lets scripts install pointer handlers that receive the Transform as well as the event, so one
/// function can serve several listeners and still know which object was touched.
/// </summary>
internal static class DGS_PointerEventListenerLua
{
    /// <summary>
    /// Must stay a const to be usable inside the LuaSignature attributes below, where all the slots
    /// share it.
    /// </summary>
    private const string Listener = "function(transform: KestrumEngine.Transform, eventData: PointerEvent)";

    /// <summary>
    /// The slots are write-only: a script can set or clear a handler but cannot read back the
    /// current one, so it must keep its own reference if it wants to restore it later.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<DGS_PointerEventListener>("DGS_PointerEventListener")
        .WriteOnlyProperty("onClick", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onClick = v)
        .WriteOnlyProperty("onDown", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onDown = v)
        .WriteOnlyProperty("onUp", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onUp = v)
        .WriteOnlyProperty("onDrag", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onDrag = v)
        .WriteOnlyProperty("onBeginDrag", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onBeginDrag = v)
        .WriteOnlyProperty("onEndDrag", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onEndDrag = v)
        .WriteOnlyProperty("onMove", (DGS_PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onMove = v);
}
