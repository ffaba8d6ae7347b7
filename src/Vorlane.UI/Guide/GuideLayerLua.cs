// Lua surface of the tutorial mask.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Binds GuideLayer to scripts: Register hands typed lambdas to the export table for the members
/// with few arguments, while SetMultiCircle, which has nine, goes in as a raw method that reads its
/// values from the Lua stack itself.
/// </summary>
internal static class GuideLayerLua
{
    public static void Register(LuaExports exports) => exports.Class<GuideLayer>("GuideLayer")
        .Method("Reset", g => g.Reset())
        .Method("SetCircleShape", (GuideLayer g, float x, float y, float r) => g.SetCircleShape(x, y, r))
        .Method("SetRectangleShape", (GuideLayer g, float x, float y, float w, float h, float r) => g.SetRectangleShape(x, y, w, h, r))
        .RawMethod("SetMultiCircle", SetMultiCircle)
        .Method("SetCenter", (GuideLayer g, float x, float y) => g.SetCenter(x, y))
        .Method("IsRaycastLocationValid", (GuideLayer g, Vector2 sp, Camera? eventCamera) => g.IsRaycastLocationValid(sp, eventCamera));

    // layer:SetMultiCircle(x, y, r, x2, y2, r2, x3, y3, r3)
    private static int SetMultiCircle(in LuaStack s)
    {
        // The colon call puts the layer in slot 1, so the numbers start at slot 2, three per
        // circle: 2 to 4, 5 to 7 and 8 to 10.
        s.Read<GuideLayer>(1).SetMultiCircle(s.Read<float>(2), s.Read<float>(3), s.Read<float>(4), s.Read<float>(5),
            s.Read<float>(6), s.Read<float>(7), s.Read<float>(8), s.Read<float>(9), s.Read<float>(10));
        return 0;
    }
}
