// Forwards drags to script functions and on to the lists behind: the same drag event goes to every hit
// object named "Scroller" or "Container" other than the one under the pointer. Main thread, input phase.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Begin-drag, drag and end-drag functions that also let the list behind scroll.</summary>
public sealed class DragEx : Component, IBeginDragTarget, IDragTarget, IEndDragTarget
{
    private static readonly List<PointerHit> _hits = [];

    public LuaFunctionRef? func1;
    public LuaFunctionRef? func2;
    public LuaFunctionRef? func3;

    public void OnBeginDrag(PointerEvent eventData)
    {
        CallOrComplain(func1, eventData);
        PassOn<IBeginDragTarget>(eventData, static (t, e) => t.OnBeginDrag(e));
    }

    public void OnDrag(PointerEvent eventData)
    {
        CallOrComplain(func2, eventData);
        PassOn<IDragTarget>(eventData, static (t, e) => t.OnDrag(e));
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        CallOrComplain(func3, eventData);
        PassOn<IEndDragTarget>(eventData, static (t, e) => t.OnEndDrag(e));
    }

    private void CallOrComplain(LuaFunctionRef? func, PointerEvent eventData)
    {
        if (func is { IsAlive: true })
        {
            func.Call(Transform, eventData);
        }
        else
        {
            EngineLog.Error("function is nil！");
        }
    }

    private static void PassOn<T>(PointerEvent eventData, Action<T, PointerEvent> deliver)
        where T : class
    {
        _hits.Clear();
        PointerRaycast.RaycastAll(eventData.Position, _hits);
        foreach (var hit in _hits.ToArray())
        {
            if (hit.Object.Name is "Scroller" or "Container" && hit.Object != eventData.CurrentObject)
            {
                PointerDispatch.Execute(hit.Object, eventData, deliver);
            }
        }
    }
}
