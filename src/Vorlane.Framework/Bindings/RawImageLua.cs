// Lua surface of raw images: a whole texture drawn through a uv rectangle. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class RawImageLua
{
    public static void Register(LuaExports exports) => exports.Class<RawImage>("KestrumEngine.UI.RawImage")
        .Property("texture", i => i.Texture, (i, v) => i.Texture = v)
        .Property("uvRect", i => i.UvRect, (i, v) => i.UvRect = v);
}
