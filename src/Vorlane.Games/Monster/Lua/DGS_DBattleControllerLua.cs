// Lua surface of the battle controller, its pointer picks and the scene's anchor components.
using System.Numerics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Holds no state; its getters, setters and methods reach straight into the component a script
/// passes, so scripts see the current values.
/// </summary>
internal static class DGS_DBattleControllerLua
{
    public static void Register(LuaExports exports)
    {
        // Only m_smooth and m_color are given setters; the other properties can be read but not
        // assigned. The quoted names are what scripts use, so renaming a C# member, RandRaius for
        // example, leaves scripts working only while its string stays the same.
        exports.Class<DGS_DBattleController>("DGS_DBattleController")
            .Property("NormalModeTransform", b => b.NormalModeTransform)
            .Property("BossModeTransform", b => b.BossModeTransform)
            .Property("Turret", b => b.Turret)
            .Property("MarkGo", b => b.MarkGo)
            .Property("PathProducersRoot", b => b.PathProducersRoot)
            .Property("RandCenter", b => b.RandCenter)
            .Property("RandRaius", b => b.RandRaius)
            .Property("EscapeVectors", b => b.EscapeVectors)
            .Property("Walls", b => b.Walls)
            .Property("Terrain", b => b.Terrain)
            .Property("m_smooth", b => b.m_smooth, (b, v) => b.m_smooth = v)
            .Property("m_color", b => b.m_color, (b, v) => b.m_color = v)
            .Method("IsMousePointCollisionIndex", (DGS_DBattleController b, float distance) => b.IsMousePointCollisionIndex(distance))
            .Method("IsMousePointBossIndex", (DGS_DBattleController b, float distance) => b.IsMousePointBossIndex(distance))
            .Method("IsMousePointNormalIndex", (DGS_DBattleController b, Vector3 point, float radius, float maxDistance) =>
                b.IsMousePointNormalIndex(point, radius, maxDistance));
        // As with the battle controller, m_smooth and m_color can be set from scripts, while
        // Center and Radius are only read.
        exports.Class<DGS_WidgetController>("DGS_WidgetController")
            .Property("Center", w => w.Center)
            .Property("Radius", w => w.Radius)
            .Property("m_smooth", w => w.m_smooth, (w, v) => w.m_smooth = v)
            .Property("m_color", w => w.m_color, (w, v) => w.m_color = v);
        // This class and the next are given getters alone, so scripts can reach the anchors but
        // not replace them.
        exports.Class<DGS_DActorController>("DGS_DActorController")
            .Property("OriginGo", a => a.OriginGo)
            .Property("OriginLiulianGo", a => a.OriginLiulianGo);
        exports.Class<DGS_PaotaiController>("DGS_PaotaiController")
            .Property("OriginGo", p => p.OriginGo)
            .Property("LinkJoint", p => p.LinkJoint);
    }
}
