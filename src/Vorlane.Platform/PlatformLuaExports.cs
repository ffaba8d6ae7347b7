// The platform export list: every bridge and service facade scripts can see, one wrapper call per feature.
using Vorlane.Lua;

namespace Vorlane.Platform;

public static class PlatformLuaExports
{
    /// <summary>Adds the platform classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        ClientLua.Register(exports);
        StoreLua.Register(exports);
        Social.FacebookUtilLua.Register(exports);
        Services.ServicesLua.Register(exports);
        Location.BaiduUtilLua.Register(exports);
    }
}
