// Lua surface of images: the sprite and how it spreads over the rectangle (simple, sliced, filled). Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class ImageLua
{
    public static void Register(LuaExports exports) => exports.Class<Image>("KestrumEngine.UI.Image")
        .Property("sprite", i => i.Sprite, (i, v) => i.Sprite = v)
        .Property("type", i => i.Type, (i, v) => i.Type = v)
        .Property("fillMethod", i => i.FillMethod, (i, v) => i.FillMethod = v)
        .Property("fillAmount", i => i.FillAmount, (i, v) => i.FillAmount = v)
        .Property("fillOrigin", i => i.FillOrigin, (i, v) => i.FillOrigin = v)
        .Property("fillClockwise", i => i.FillClockwise, (i, v) => i.FillClockwise = v)
        .Property("fillCenter", i => i.FillCenter, (i, v) => i.FillCenter = v)
        .Property("preserveAspect", i => i.PreserveAspect, (i, v) => i.PreserveAspect = v);
}
