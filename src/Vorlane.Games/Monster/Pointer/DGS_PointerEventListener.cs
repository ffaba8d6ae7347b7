// The scripts' door to the monster games' pointer listeners: each write-only property puts the listener of its
// kind on this node (at most one of each) and hands it the function. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Setters adding or updating the listener of each event kind on this node.</summary>
public sealed class DGS_PointerEventListener : Component
{
    public LuaFunctionRef? onClick { set => SetEventListener<DGS_OnClickFunc>(value); }

    public LuaFunctionRef? onDown { set => SetEventListener<DGS_OnDownFunc>(value); }

    public LuaFunctionRef? onUp { set => SetEventListener<DGS_OnUpFunc>(value); }

    public LuaFunctionRef? onDrag { set => SetEventListener<DGS_OnDragFunc>(value); }

    public LuaFunctionRef? onBeginDrag { set => SetEventListener<DGS_OnBeginDragFunc>(value); }

    public LuaFunctionRef? onEndDrag { set => SetEventListener<DGS_OnEndDragFunc>(value); }

    public LuaFunctionRef? onMove { set => SetEventListener<DGS_OnMoveFunc>(value); }

    // A function set before on the same listener is let go, so setting a handler again holds nothing twice.
    private void SetEventListener<T>(LuaFunctionRef? func)
        where T : DGS_BaseEventListener, new()
    {
        var listener = GetComponent<T>() ?? SceneObject.AddComponent<T>();
        DGS_NotificationToLua.Replace(ref listener.func, func);
    }
}
