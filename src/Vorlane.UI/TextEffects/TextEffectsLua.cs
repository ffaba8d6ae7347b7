// Lua surface of the text mesh effects: the whole-text gradient's two colours; the others are template settings.
using Vorlane.Lua;

namespace Vorlane;

internal static class TextEffectsLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<Gradient>("Gradient")
            .Property("topColor", g => g.topColor, (g, v) => g.topColor = v)
            .Property("bottomColor", g => g.bottomColor, (g, v) => g.bottomColor = v);
        exports.Class<TextGradient>("TextGradient");
        exports.Class<TextExtend>("TextExtend");
        exports.Class<NonBreakingSpaceTextComponent>("NonBreakingSpaceTextComponent");
    }
}
