// Holds a script table for the life of its component; the reference is dropped when it is destroyed and
// released by the binding layer's collection of dropped references. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>A script table bound to a scene object.</summary>
public sealed class LuaCachedTable : Component
{
    /// <summary>The bound table, or null.</summary>
    public LuaTableRef? table;

    protected override void OnDestroy() => table = null;
}
