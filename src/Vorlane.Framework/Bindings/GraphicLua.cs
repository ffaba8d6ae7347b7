// Lua surface of the graphic base of images and labels: colour, pointer hits and cross-fades. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Forwards colour, hit-test and fade members to the Graphic, and is registered before the image
/// and label classes so they can chain to it.
/// </summary>
internal static class GraphicLua
{
    /// <summary>
    /// Colours cross as ColorShape tables, so {r=1, g=0, b=0} arrives as (1, 0, 0, 1). Each
    /// cross-fade has one overload, with its flags as parameters.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Graphic>("KestrumEngine.UI.Graphic")
        .Property("color", g => g.Color, (g, v) => g.Color = v)
        .Property("raycastTarget", g => g.RaycastTarget, (g, v) => g.RaycastTarget = v)
        .Property("canvas", g => g.Canvas)
        .Property("isFading", g => g.IsFading)
        .Method("CrossFadeColor", (Graphic g, Color target, float duration, bool ignoreTimeScale, bool useAlpha) =>
            g.CrossFadeColor(target, duration, ignoreTimeScale, useAlpha))
        .Method("CrossFadeAlpha", (Graphic g, float alpha, float duration, bool ignoreTimeScale) => g.CrossFadeAlpha(alpha, duration, ignoreTimeScale))
        .Method("SetAllDirty", (Graphic g) => g.SetAllDirty());
}
