// Registers the script networking's scene components under the names scene descriptions use.
// Start-up, main thread.
using Vorlane.Engine;

namespace IO;

public static class IoComponents
{
    /// <summary>Registers every component type of the script networking with the engine.</summary>
    public static void Register() => ComponentTypes.Register<UiLoop>("IO.UiLoop");
}
