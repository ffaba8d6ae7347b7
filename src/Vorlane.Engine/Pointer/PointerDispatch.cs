// Finds the object that handles a pointer event (the start object or the nearest ancestor with an enabled handler
// component) and calls its handlers; a failing handler is logged and the others still run. Main thread.
namespace Vorlane.Engine;

/// <summary>Delivers pointer events to handler components.</summary>
public static class PointerDispatch
{
    /// <summary>Returns the object itself or its nearest ancestor with an enabled component of type T; null when none.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        if (!EngineObject.IsLive(start))
        {
            return null;
        }
        for (Transform? t = start.Transform; t != null; t = t.Parent)
        {
            if (HasHandler<T>(t.SceneObject))
            {
                return t.SceneObject;
            }
        }
        return null;
    }

    /// <summary>Returns true when the object has an enabled component of type T.</summary>
    public static bool HasHandler<T>(SceneObject target)
        where T : class
    {
        foreach (var component in target.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Calls every enabled T component on the object; returns true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (!EngineObject.IsLive(target))
        {
            return false;
        }
        bool handled = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                handled = true;
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, $"pointer handler {component}");
                }
            }
        }
        return handled;
    }

    /// <summary>Delivers to the nearest handler from <paramref name="start"/> upwards; returns the object that handled it.</summary>
    public static SceneObject? ExecuteUpwards<T>(SceneObject? start, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        var target = FindHandler<T>(start);
        Execute(target, pointer, call);
        return target;
    }
}
