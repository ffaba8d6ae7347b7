// Lua surface of the screen: its size in pixels, the design size, orientation and the recorded display flags.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Lets scripts read the screen's size and read or set its density, orientation and display flags,
/// through one registration chain over the static Screen class. Values live in Screen itself, and
/// nothing is cached here.
/// </summary>
internal static class ScreenLua
{
    /// <summary>
    /// The two design sizes are passed as plain values, read once when Register runs, while the
    /// other entries are lambdas that read Screen at each access. A value that can change while
    /// scripts run therefore belongs in StaticProperty. width and height have no setter, so scripts
    /// cannot resize through them.
    /// </summary>
    public static void Register(LuaExports exports) => exports.StaticClass("KestrumEngine.Screen", typeof(Screen))
        .Constant("designWidth", Screen.DesignWidth)
        .Constant("designHeight", Screen.DesignHeight)
        .StaticProperty("width", () => Screen.Width)
        .StaticProperty("height", () => Screen.Height)
        .StaticProperty("dpi", () => Screen.Dpi, v => Screen.Dpi = v)
        .StaticProperty("orientation", () => Screen.Orientation, v => Screen.Orientation = v)
        .StaticProperty("autoRotateToPortrait", () => Screen.AutoRotateToPortrait, v => Screen.AutoRotateToPortrait = v)
        .StaticProperty("autoRotateToPortraitUpsideDown", () => Screen.AutoRotateToPortraitUpsideDown, v => Screen.AutoRotateToPortraitUpsideDown = v)
        .StaticProperty("autoRotateToLandscapeLeft", () => Screen.AutoRotateToLandscapeLeft, v => Screen.AutoRotateToLandscapeLeft = v)
        .StaticProperty("autoRotateToLandscapeRight", () => Screen.AutoRotateToLandscapeRight, v => Screen.AutoRotateToLandscapeRight = v)
        .StaticProperty("neverSleep", () => Screen.NeverSleep, v => Screen.NeverSleep = v)
        .StaticProperty("fullScreen", () => Screen.FullScreen, v => Screen.FullScreen = v);
}
