// Settings of the Lua layer: where the native pieces live. Read once, before the first state is created.
namespace Vorlane.Lua;

public static class LuaSettings
{
    /// <summary>LuaJIT 2.1 as Debian installs it (package libluajit-5.1-2).</summary>
    public static string LibraryPath { get; set; } = "/usr/lib/x86_64-linux-gnu/libluajit-5.1.so.2";

    /// <summary>Folder of Debian's Lua 5.1 native modules (cjson, lpeg, socket).</summary>
    public static string ModuleFolder { get; set; } = "/usr/lib/x86_64-linux-gnu/lua/5.1";
}
