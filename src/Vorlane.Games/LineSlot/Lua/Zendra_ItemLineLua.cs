// Lua surface of the line slot's win lines; a line of fewer than five rows reaches the script as an error.
using Vorlane.Lua;

namespace Vorlane.Games.LineSlot;

/// <summary>
/// Lets scripts draw, reveal and clear win lines and tune their layout. DrawLine has to come first,
/// because ShowLine and ShowParticles take the 0-based index of a line already drawn; ShowParticles
/// also reads -1 as all lines.
/// </summary>
internal static class Zendra_ItemLineLua
{
    /// <summary>
    /// A null row array becomes an empty one, so DrawLine rejects it with its own message instead
    /// of failing on rows.Length. Rows pass through unshifted: row 1 for DrawLine is row 0 for
    /// GetLinePosition.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Zendra_ItemLine>("Zendra_ItemLine")
        .Method("DrawLine", (Zendra_ItemLine l, int[] rows) => l.DrawLine(rows ?? []))
        .Method("ShowLine", (Zendra_ItemLine l, int index, bool loop) => l.ShowLine(index, loop))
        .Method("ShowParticles", (Zendra_ItemLine l, int index, bool loop) => l.ShowParticles(index, loop))
        .Method("SetMotionTime", (Zendra_ItemLine l, float time) => l.SetMotionTime(time))
        .Method("HideAll", l => l.HideAll())
        .Method("ClearEffect", l => l.ClearEffect())
        .Method("GetLinePosition", (Zendra_ItemLine l, int col, int row) => l.GetLinePosition(col, row))
        .Method("GetLineEdgePosition", (Zendra_ItemLine l, int col, int row) => l.GetLineEdgePosition(col, row))
        .Property("_linePrefab", l => l._linePrefab, (l, v) => l._linePrefab = v)
        .Property("_particlesPrefab", l => l._particlesPrefab, (l, v) => l._particlesPrefab = v)
        .Property("_lineHeigth", l => l._lineHeigth, (l, v) => l._lineHeigth = v)
        .Property("_lineOverWidth", l => l._lineOverWidth, (l, v) => l._lineOverWidth = v)
        .Property("_xDelta", l => l._xDelta, (l, v) => l._xDelta = v)
        .Property("_yDelta", l => l._yDelta, (l, v) => l._yDelta = v)
        .Property("StartPos", l => l.StartPos, (l, v) => l.StartPos = v);
}
