// Every class of the script networking that scripts see, in one list. Start-up, main thread.
using Vorlane.Lua;

namespace IO;

public static class IoLuaExports
{
    /// <summary>Adds the script networking's classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        UiLoopLua.Register(exports);
        LauncherArgsLua.Register(exports);
        LauncherLua.Register(exports);
        KestrumLoggerLua.Register(exports);
        WebSocketDelegateLua.Register(exports);
        WebSocketLauncherLua.Register(exports);
        WebSocketDispatcherLua.Register(exports);
        IoSettingsLua.Register(exports);
    }
}
