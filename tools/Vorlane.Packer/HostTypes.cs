// The component types the program registers at start-up, registered in the packer as well, so a template or
// scene the host would build with parts skipped is refused when it is packed instead of when it is shown.
using Vorlane.App;
using Vorlane.Engine.Startup;

namespace Vorlane.Packer;

/// <summary>Registers the program's component types once.</summary>
internal static class HostTypes
{
    private static readonly Lock _gate = new();
    private static bool _registered;

    public static void EnsureRegistered()
    {
        lock (_gate)
        {
            if (!_registered)
            {
                AppStartup.RegisterComponentTypes(StartupOptions.Current);
                _registered = true;
            }
        }
    }
}
