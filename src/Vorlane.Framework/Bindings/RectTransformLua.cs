// Lua surface of the rect transform of UI objects: anchors, pivot, size and anchored position. Its rectangle
// is the hand-written rect member of the transform class. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class RectTransformLua
{
    public static void Register(LuaExports exports) => exports.Class<RectTransform>("KestrumEngine.RectTransform")
        .Property("anchorMin", r => r.AnchorMin, (r, v) => r.AnchorMin = v)
        .Property("anchorMax", r => r.AnchorMax, (r, v) => r.AnchorMax = v)
        .Property("pivot", r => r.Pivot, (r, v) => r.Pivot = v)
        .Property("sizeDelta", r => r.SizeDelta, (r, v) => r.SizeDelta = v)
        .Property("anchoredPosition", r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v)
        .Property("anchoredPosition3D", r => r.AnchoredPosition3D, (r, v) => r.AnchoredPosition3D = v)
        .Property("offsetMin", r => r.OffsetMin, (r, v) => r.OffsetMin = v)
        .Property("offsetMax", r => r.OffsetMax, (r, v) => r.OffsetMax = v)
        .Method("SetSizeWithCurrentAnchors", (RectTransform r, int axis, float size) => r.SetSizeWithCurrentAnchors(axis, size));
}
