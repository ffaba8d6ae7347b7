// The engine's enumerations as read-only numbers: keys, screen orientations, image and text settings,
// control states. Start-up.
using Vorlane.Engine;
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane;

internal static class EngineEnumsLua
{
    public static void Register(LuaExports exports)
    {
        exports.Enum<Key>("KestrumEngine.Key");
        exports.Enum<ScreenOrientation>("KestrumEngine.ScreenOrientation");
        exports.Enum<ImageType>("KestrumEngine.ImageType");
        exports.Enum<FillMethod>("KestrumEngine.FillMethod");
        exports.Enum<Alignment>("KestrumEngine.Alignment");
        exports.Enum<FontStyle>("KestrumEngine.FontStyle");
        exports.Enum<HorizontalOverflow>("KestrumEngine.HorizontalOverflow");
        exports.Enum<VerticalOverflow>("KestrumEngine.VerticalOverflow");
        exports.Enum<SelectionState>("KestrumEngine.SelectionState");
    }
}
