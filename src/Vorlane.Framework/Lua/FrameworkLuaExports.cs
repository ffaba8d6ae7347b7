// The framework's Lua export list: every framework class scripts can see, one wrapper per class.
using Vorlane.Lua;

namespace Vorlane;

public static class FrameworkLuaExports
{
    /// <summary>Adds the framework's classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        EngineLuaExports.Register(exports);
        NotificationToLuaLua.Register(exports);
        ByteBufferLua.Register(exports);
        UtilTextLua.Register(exports);
        UtilDeviceLua.Register(exports);
        UtilLogLua.Register(exports);
        ThreadDownloadFileLua.Register(exports);
        MessageCenterLua.Register(exports);
        LuaCallbackLua.Register(exports);
        UtilFilesLua.Register(exports);
        ResourceManagerLua.Register(exports);
        GameManagerLua.Register(exports);
        ServicesLua.Register(exports);
    }
}
