// Lua surface of the testers' overlays: the frame-rate label and the two debugger windows.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Exports the frame-rate label and the two debugger windows to Lua as three independent classes,
/// each property reading or writing the live component directly through a pair of lambdas. Both
/// debuggers expose a static Instance that scripts can replace as well as read.
/// </summary>
internal static class DebugOverlaysLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<DGS_ShowFPS>("DGS_ShowFPS")
            .Property("FpsShow", f => f.FpsShow, (f, v) => f.FpsShow = v);
        exports.Class<DGS_SimpleDebugger>("DGS_SimpleDebugger")
            .StaticProperty("Instance", () => DGS_SimpleDebugger.Instance, v => DGS_SimpleDebugger.Instance = v)
            .Property("windowRect", d => d.windowRect, (d, v) => d.windowRect = v)
            .Property("OnMemoryGUI", d => d.OnMemoryGUI, (d, v) => d.OnMemoryGUI = v)
            .Property("MaxVekoUsedM", d => d.MaxVekoUsedM, (d, v) => d.MaxVekoUsedM = v)
            .Property("MaxAllMemory", d => d.MaxAllMemory, (d, v) => d.MaxAllMemory = v)
            .Property("MaxFPS", d => d.MaxFPS, (d, v) => d.MaxFPS = v);
        // Two entries lead to the debugging switch: _allowDebugging reads and writes the
        // field-like member, while allowDebugging only accepts a value and runs that member's own
        // setter. Scripts must use the first to read the state.
        exports.Class<DGS_DetailDebugger>("DGS_DetailDebugger")
            .StaticProperty("Instance", () => DGS_DetailDebugger.Instance, v => DGS_DetailDebugger.Instance = v)
            .Property("_allowDebugging", d => d._allowDebugging, (d, v) => d._allowDebugging = v)
            .WriteOnlyProperty("allowDebugging", (DGS_DetailDebugger d, bool v) => d.allowDebugging = v);
    }
}
