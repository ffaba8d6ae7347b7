// Lua surface of the listeners scripts reach directly: the pointer-listener setters, the drag forwarder's
// functions, the touch and contact delegates and the raycast opt-out.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Describes the script-facing listeners to the Lua export table. Two delegate conversions come
/// first, turning a script function into the host delegate that the touch and contact classes call.
/// The pointer listeners and the drag forwarder take script function references directly instead,
/// annotated with one shared signature. Register only describes the classes; the work happens
/// later, when a script sets a property or calls Get.
/// </summary>
public static class ListenersLua
{
    // A pointer listener is called with its object's transform and the pointer event.
    private const string Listener = "function(transform: KestrumEngine.Transform, event: any)";

    public static void Register(LuaExports exports)
    {
        // Wraps a script function in a host delegate with one argument, the object, so scripts can
        // assign plain functions where this type is expected.
        exports.Delegate<TouchTriggerUtility.VoidDelegate>(f => go => f.Call(go));
        // Same for contacts, but with two arguments in the order own object, other object.
        exports.Delegate<CollisionTriggerUtility.VoidDelegate>(f => (me, it) => f.Call(me, it));
        // These are write-only because the function is not kept here: each setter finds or adds
        // the component for its event kind and stores the function there. Setting onClick twice
        // therefore leaves one OnClickFunc holding the second function.
        exports.Class<PointerEventListener>("Vorlane.PointerEventListener")
            .WriteOnlyProperty("onClick", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onClick = v)
            .WriteOnlyProperty("onDown", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onDown = v)
            .WriteOnlyProperty("onUp", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onUp = v)
            .WriteOnlyProperty("onExit", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onExit = v)
            .WriteOnlyProperty("onDrag", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onDrag = v)
            .WriteOnlyProperty("onBeginDrag", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onBeginDrag = v)
            .WriteOnlyProperty("onEndDrag", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onEndDrag = v)
            .WriteOnlyProperty("onMove", (PointerEventListener l, [LuaSignature(Listener)] LuaFunctionRef? v) => l.onMove = v);
        // func1 is called on begin drag, func2 on drag and func3 on end drag. An event whose
        // function is unset or dead logs an error but is still passed on to the lists behind, so a
        // script should set all three.
        exports.Class<DragEx>("Vorlane.DragEx")
            .Property("func1", d => d.func1, (DragEx d, [LuaSignature(Listener)] LuaFunctionRef? v) => d.func1 = v)
            .Property("func2", d => d.func2, (DragEx d, [LuaSignature(Listener)] LuaFunctionRef? v) => d.func2 = v)
            .Property("func3", d => d.func3, (DragEx d, [LuaSignature(Listener)] LuaFunctionRef? v) => d.func3 = v);
        // Get is the way in from a script, which holds a transform rather than the component; the
        // handlers are then set on what it returns.
        exports.Class<TouchTriggerUtility>("Vorlane.TouchTriggerUtility")
            .Static("Get", (Vorlane.Engine.Transform trans) => TouchTriggerUtility.Get(trans))
            .Property("onClick", t => t.onClick, (t, v) => t.onClick = v)
            .Property("onDown", t => t.onDown, (t, v) => t.onDown = v)
            .Property("onUp", t => t.onUp, (t, v) => t.onUp = v)
            .Property("onEnter", t => t.onEnter, (t, v) => t.onEnter = v)
            .Property("onExit", t => t.onExit, (t, v) => t.onExit = v)
            .Property("onDrag", t => t.onDrag, (t, v) => t.onDrag = v);
        // Get adds the component on first use and returns the same one afterwards, so two scripts
        // that set the same event on one object replace each other's handler.
        exports.Class<CollisionTriggerUtility>("Vorlane.CollisionTriggerUtility")
            .Static("Get", (Vorlane.Engine.Transform trans) => CollisionTriggerUtility.Get(trans))
            .Property("onTriggerEnter2D", c => c.onTriggerEnter2D, (c, v) => c.onTriggerEnter2D = v)
            .Property("onTriggerExit2D", c => c.onTriggerExit2D, (c, v) => c.onTriggerExit2D = v)
            .Property("onTriggerStay2D", c => c.onTriggerStay2D, (c, v) => c.onTriggerStay2D = v)
            .Property("onCollisionEnter2D", c => c.onCollisionEnter2D, (c, v) => c.onCollisionEnter2D = v)
            .Property("onCollisionExit2D", c => c.onCollisionExit2D, (c, v) => c.onCollisionExit2D = v)
            .Property("onCollisionStay2D", c => c.onCollisionStay2D, (c, v) => c.onCollisionStay2D = v)
            .Property("onTriggerEnter", c => c.onTriggerEnter, (c, v) => c.onTriggerEnter = v)
            .Property("onTriggerExit", c => c.onTriggerExit, (c, v) => c.onTriggerExit = v)
            .Property("onTriggerStay", c => c.onTriggerStay, (c, v) => c.onTriggerStay = v)
            .Property("onCollisionEnter", c => c.onCollisionEnter, (c, v) => c.onCollisionEnter = v)
            .Property("onCollisionExit", c => c.onCollisionExit, (c, v) => c.onCollisionExit = v)
            .Property("onCollisionStay", c => c.onCollisionStay, (c, v) => c.onCollisionStay = v);
        // Exported without members because the component works by being present: it refuses every
        // hit, and a script has nothing to set or call on it.
        exports.Class<IgnoreRaycast>("Vorlane.IgnoreRaycast");
    }
}
