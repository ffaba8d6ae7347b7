// Registers the networking scene components under the names scene descriptions use. Start-up, main thread.
using Vorlane.Engine;
using Vorlane.Net.Download;
using Vorlane.Net.Sockets;

namespace Vorlane.Net;

public static class NetComponents
{
    /// <summary>Registers every networking component type with the engine.</summary>
    public static void Register()
    {
        ComponentTypes.Register<DownloadFile>("DownloadFile");
        ComponentTypes.Register<EditorSocketClose>("EditorSocketClose");
        IO.IoComponents.Register();
    }
}
