// The networking export list: every networking class scripts can see, one wrapper call per feature.
using Vorlane.Lua;
using Vorlane.Net.Download;
using Vorlane.Net.Http;
using Vorlane.Net.Sockets;

namespace Vorlane.Net;

public static class NetLuaExports
{
    /// <summary>Adds the networking classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        HevroWWWLua.Register(exports);
        DownloadFileLua.Register(exports);
        SocketClientLua.Register(exports);
        IO.IoLuaExports.Register(exports);
    }
}
