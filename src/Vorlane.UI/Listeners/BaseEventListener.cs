// Base of the pointer listeners scripts attach to UI objects: one held script function, called with the
// listener's transform and the event. Main thread, input phase.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>A listener component holding one script function.</summary>
public class BaseEventListener : Component
{
    /// <summary>The script function, or null.</summary>
    public LuaFunctionRef? func;

    /// <summary>Calls the function with (transform, event) when it is set and live.</summary>
    public void OnFunc(PointerEvent eventData)
    {
        if (func is { IsAlive: true })
        {
            func.Call(Transform, eventData);
        }
    }
}
