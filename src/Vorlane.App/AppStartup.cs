// The program's start-up hooks in one place: the component types every layer registers and the first scene.
// Higher layers add their registrations and replace the first scene here. Main thread, before the first frame.
using Vorlane.Engine;
using Vorlane.Engine.Startup;

namespace Vorlane.App;

/// <summary>Where the layers plug into start-up.</summary>
public static class AppStartup
{
    /// <summary>Registers the component types of every layer, so scene descriptions can create them by name.</summary>
    public static void RegisterComponentTypes(StartupOptions options)
    {
        CanvasTypes.Register();
        LuaManager.Exports = AppLuaExports.Create;
        Vorlane.Net.NetComponents.Register();
        ListenerComponents.Register();
        ManualWrapUi.Install();
    }

    /// <summary>Builds or loads the first scene; a placeholder screen until the launch scene exists.</summary>
    public static void LoadFirstScene(StartupOptions options)
    {
        PlaceholderScene.Build();
    }
}
