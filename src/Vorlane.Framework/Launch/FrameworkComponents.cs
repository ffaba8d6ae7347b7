// Registers the framework's scene components under the names scene descriptions use. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The framework's component types.</summary>
public static class FrameworkComponents
{
    /// <summary>Registers every framework component type with the engine.</summary>
    public static void Register()
    {
        ComponentTypes.Register<Main>("Vorlane.Main");
        ComponentTypes.Register<LuaManager>("Vorlane.LuaManager");
        ComponentTypes.Register<lanch>("lanch");
        ComponentTypes.Register<CheckGlobalNode>("CheckGlobalNode");
        ComponentTypes.Register<DelayDestroy>("DelayDestroy");
    }
}
