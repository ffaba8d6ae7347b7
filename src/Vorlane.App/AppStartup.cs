// The program's start-up hooks in one place: the component types every layer registers and the first scene. Main thread.
using Vorlane.Engine.Startup;

namespace Vorlane.App;

/// <summary>Where higher layers plug into start-up: add type registrations and choose the first scene here.</summary>
public static class AppStartup
{
    /// <summary>Registers the component types of every layer, so scene descriptions can create them by name.</summary>
    public static void RegisterComponentTypes(StartupOptions options)
    {
    }

    /// <summary>Builds the first scene the program shows; for now a placeholder until the launch scene exists.</summary>
    public static PlaceholderScene LoadFirstScene(StartupOptions options) => new();
}
