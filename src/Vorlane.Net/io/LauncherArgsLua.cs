// Lua surface of IO.LauncherArgs: a constructor and five fields.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Lets scripts build the settings record that Launcher.Start takes.
/// </summary>
internal static class LauncherArgsLua
{
    /// <summary>
    /// Setters store values unchecked; Launcher.Start parses ConnectionStr and copies the rest into
    /// the client's configuration, so later changes to the record don't reach a TCP connection
    /// already started.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<LauncherArgs>("IO.LauncherArgs")
        .Constructor(() => new LauncherArgs())
        .Property("ConnectionStr", a => a.ConnectionStr, (a, v) => a.ConnectionStr = v)
        .Property("ReconnectDelay", a => a.ReconnectDelay, (a, v) => a.ReconnectDelay = v)
        .Property("KeepAliveInterval", a => a.KeepAliveInterval, (a, v) => a.KeepAliveInterval = v)
        .Property("KeepAliveCountDeadLine", a => a.KeepAliveCountDeadLine, (a, v) => a.KeepAliveCountDeadLine = v)
        .Property("AutoReconnectEnabled", a => a.AutoReconnectEnabled, (a, v) => a.AutoReconnectEnabled = v);
}
