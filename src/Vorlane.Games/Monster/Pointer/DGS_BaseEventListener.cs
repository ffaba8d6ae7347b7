// Base of the monster games' pointer listeners: one script function, called with the listener's transform and
// the pointer event, released when the listener goes. Main thread, input phase.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A listener component holding one script function.</summary>
public abstract class DGS_BaseEventListener : Component
{
    public LuaFunctionRef? func;

    /// <summary>Calls the function with (transform, event) when it is set.</summary>
    public void OnFunc(PointerEvent eventData) => func?.Call(Transform, eventData);

    protected override void OnDestroy()
    {
        func?.Dispose();
        func = null;
    }
}
