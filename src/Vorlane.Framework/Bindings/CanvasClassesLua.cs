// Lua surface of the canvas containers: canvases, their scaler, canvas groups and clip masks. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Declares four classes in one Register call, which EngineLuaExports makes after the core object
/// and component classes, so that members these classes chain to are already registered. Each
/// lambda forwards to the engine object and keeps no state.
/// </summary>
internal static class CanvasClassesLua
{
    public static void Register(LuaExports exports)
    {
        // isRootCanvas and rootCanvas have no setter, so scripts can only read them, while the
        // sorting values and scaleFactor can be written.
        exports.Class<Canvas>("KestrumEngine.UI.Canvas")
            .Property("sortingLayerName", c => c.SortingLayerName, (c, v) => c.SortingLayerName = v)
            .Property("sortingOrder", c => c.SortingOrder, (c, v) => c.SortingOrder = v)
            .Property("overrideSorting", c => c.OverrideSorting, (c, v) => c.OverrideSorting = v)
            .Property("scaleFactor", c => c.ScaleFactor, (c, v) => c.ScaleFactor = v)
            .Property("isRootCanvas", c => c.IsRootCanvas)
            .Property("rootCanvas", c => c.RootCanvas);
        // ScaleFactorFor takes one vector and splits it: a screen of x 1280 and y 720 calls
        // ScaleFactorFor(1280, 720).
        exports.Class<CanvasScaler>("KestrumEngine.UI.CanvasScaler")
            .Property("referenceResolution", s => s.ReferenceResolution, (s, v) => s.ReferenceResolution = v)
            .Property("matchWidthOrHeight", s => s.MatchWidthOrHeight, (s, v) => s.MatchWidthOrHeight = v)
            .Method("ScaleFactorFor", (CanvasScaler s, Vector2 screen) => s.ScaleFactorFor(screen.X, screen.Y));
        exports.Class<CanvasGroup>("KestrumEngine.UI.CanvasGroup")
            .Property("alpha", g => g.Alpha, (g, v) => g.Alpha = v)
            .Property("blocksRaycasts", g => g.BlocksRaycasts, (g, v) => g.BlocksRaycasts = v)
            .Property("interactable", g => g.Interactable, (g, v) => g.Interactable = v)
            .Property("ignoreParentGroups", g => g.IgnoreParentGroups, (g, v) => g.IgnoreParentGroups = v);
        // Adds no members of its own; scripts get only what the class chains to.
        exports.Class<ClipMask>("KestrumEngine.UI.ClipMask");
    }
}
