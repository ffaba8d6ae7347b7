// Forwards a named state to a script function: scripts and animation events call Call. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Holds a script function called with the component's transform and a state name.</summary>
public sealed class LuaCallback : Component
{
    /// <summary>The script function, or null.</summary>
    public LuaFunctionRef? func;

    /// <summary>Calls the function with (transform, state) when it is set.</summary>
    public void Call(string state) => func?.Call(Transform, state);
}
