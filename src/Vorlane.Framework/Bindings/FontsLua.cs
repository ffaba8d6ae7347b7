// Lua surface of fonts: the font class and the font table (by name, the default, or made from a bundled font
// file). Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane;

internal static class FontsLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<Font>("KestrumEngine.UI.Font")
            .Property("name", f => f.Name);
        exports.StaticClass("KestrumEngine.UI.Fonts", typeof(Fonts))
            .Static("Find", (string? name) => Fonts.Find(name))
            .Static("FromAsset", (FontFile file) => Fonts.FromAsset(file))
            .StaticProperty("default", () => Fonts.Default);
    }
}
