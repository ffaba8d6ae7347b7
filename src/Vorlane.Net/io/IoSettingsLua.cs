// Lua surface of the script networking's settings that scripts read: the sample hall's server.
using Vorlane.Lua;

namespace IO;

internal static class IoSettingsLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("IO.IoSettings", typeof(IoSettings))
        .StaticProperty("HallServerAddress", () => IoSettings.HallServerAddress)
        .Constant("HallConnectionTag", IoSettings.HallConnectionTag);
}
