// The setters through which scripts give an object one pointer listener per event kind. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Write-only setters that add or update the listener of each event kind on this object.</summary>
public sealed class PointerEventListener : Component
{
    public LuaFunctionRef? onClick { set => Set<OnClickFunc>(value); }

    public LuaFunctionRef? onDown { set => Set<OnDownFunc>(value); }

    public LuaFunctionRef? onUp { set => Set<OnUpFunc>(value); }

    public LuaFunctionRef? onExit { set => Set<OnExitFunc>(value); }

    public LuaFunctionRef? onDrag { set => Set<OnDragFunc>(value); }

    public LuaFunctionRef? onBeginDrag { set => Set<OnBeginDragFunc>(value); }

    public LuaFunctionRef? onEndDrag { set => Set<OnEndDragFunc>(value); }

    public LuaFunctionRef? onMove { set => Set<OnMoveFunc>(value); }

    /// <summary>Hands a function to the setter of that name; false for an unknown name.</summary>
    public bool Set(string setter, LuaFunctionRef? func)
    {
        switch (setter)
        {
            case "onClick": onClick = func; return true;
            case "onDown": onDown = func; return true;
            case "onUp": onUp = func; return true;
            case "onExit": onExit = func; return true;
            case "onDrag": onDrag = func; return true;
            case "onBeginDrag": onBeginDrag = func; return true;
            case "onEndDrag": onEndDrag = func; return true;
            case "onMove": onMove = func; return true;
            default: return false;
        }
    }

    private void Set<T>(LuaFunctionRef? func)
        where T : BaseEventListener, new()
    {
        var listener = GetComponent<T>() ?? SceneObject.AddComponent<T>();
        listener.func = func;
    }
}
