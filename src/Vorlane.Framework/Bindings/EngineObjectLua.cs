// Lua surface of the engine object base class: destroying and the liveness test. The class itself (and its
// name) is declared in EngineClassesLua. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class EngineObjectLua
{
    public static void Register(LuaExports exports) => exports.Class<EngineObject>("KestrumEngine.EngineObject")
        .Static("Destroy", (EngineObject? o) => EngineObject.Destroy(o))
        .Static("Destroy", (EngineObject? o, float delaySeconds) => EngineObject.Destroy(o, delaySeconds))
        .Static("DestroyNow", (EngineObject? o) => EngineObject.DestroyNow(o))
        .Static("IsLive", (EngineObject? o) => EngineObject.IsLive(o));
}
