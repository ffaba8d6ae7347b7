// The engine's enumerations as read-only numbers: keys, screen orientations, image and text settings,
// control states. Start-up.
using Vorlane.Engine;
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Registers enumerations used by several binding classes, before EngineLuaExports reaches those
/// classes; enumerations for the value controls are registered in ControlsLua instead.
/// </summary>
internal static class EngineEnumsLua
{
    public static void Register(LuaExports exports)
    {
        // InputLua's key tests take these values as their argument.
        exports.Enum<Key>("KestrumEngine.Key");
        exports.Enum<ScreenOrientation>("KestrumEngine.ScreenOrientation");
        // ImageType and FillMethod are the values behind the type and fillMethod properties in
        // ImageLua.
        exports.Enum<ImageType>("KestrumEngine.UI.ImageType");
        exports.Enum<FillMethod>("KestrumEngine.UI.FillMethod");
        exports.Enum<Alignment>("KestrumEngine.UI.Alignment");
        exports.Enum<FontStyle>("KestrumEngine.UI.FontStyle");
        exports.Enum<HorizontalOverflow>("KestrumEngine.UI.HorizontalOverflow");
        exports.Enum<VerticalOverflow>("KestrumEngine.UI.VerticalOverflow");
        exports.Enum<SelectionState>("KestrumEngine.UI.SelectionState");
    }
}
