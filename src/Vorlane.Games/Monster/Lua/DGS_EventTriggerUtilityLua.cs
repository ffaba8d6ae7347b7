// Lua surface of the pointer event hub: scripts fill its slots with functions taking the pointer event.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Lets scripts react to pointer events and also raise them. Register first describes how a Lua
/// function becomes the hub's delegate type, then binds the class: Get leads from a Transform to a
/// hub, the lower-case on... properties are the handler slots, and the On... methods take a
/// PointerEvent and call the hub directly.
/// </summary>
internal static class DGS_EventTriggerUtilityLua
{
    public static void Register(LuaExports exports)
    {
        // Wraps a Lua function f in a VoidDelegate that hands its one event argument on to f. The
        // slots below are assigned without a LuaSignature or a LuaFunctionRef parameter, so this
        // conversion is what links them to script functions.
        exports.Delegate<DGS_EventTriggerUtility.VoidDelegate>(f => eventData => f.Call(eventData));
        exports.Class<DGS_EventTriggerUtility>("DGS_EventTriggerUtility")
            .Static("Get", (Transform trans) => DGS_EventTriggerUtility.Get(trans))
            .Property("onClick", t => t.onClick, (t, v) => t.onClick = v)
            .Property("onDown", t => t.onDown, (t, v) => t.onDown = v)
            .Property("onUp", t => t.onUp, (t, v) => t.onUp = v)
            .Property("onEnter", t => t.onEnter, (t, v) => t.onEnter = v)
            .Property("onExit", t => t.onExit, (t, v) => t.onExit = v)
            .Property("onDrag", t => t.onDrag, (t, v) => t.onDrag = v)
            .Property("onBeginDrag", t => t.onBeginDrag, (t, v) => t.onBeginDrag = v)
            .Property("onEndDrag", t => t.onEndDrag, (t, v) => t.onEndDrag = v)
            .Method("OnPointerClick", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnPointerClick(e))
            .Method("OnPointerDown", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnPointerDown(e))
            .Method("OnPointerUp", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnPointerUp(e))
            .Method("OnPointerEnter", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnPointerEnter(e))
            .Method("OnPointerExit", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnPointerExit(e))
            .Method("OnBeginDrag", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnBeginDrag(e))
            .Method("OnDrag", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnDrag(e))
            .Method("OnEndDrag", (DGS_EventTriggerUtility t, PointerEvent e) => t.OnEndDrag(e));
    }
}
