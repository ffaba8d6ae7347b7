// The framework's Lua export list: every framework class scripts can see, one wrapper per class.
using Vorlane.Lua;

namespace Vorlane;

public static class FrameworkLuaExports
{
    public static void Register(LuaExports exports)
    {
        NotificationToLuaLua.Register(exports);
        MessageCenterLua.Register(exports);
        LuaCallbackLua.Register(exports);
    }
}
