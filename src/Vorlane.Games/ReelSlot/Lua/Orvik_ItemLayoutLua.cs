// Lua surface of the reel layout.
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Lets scripts shift the reel layout, reset a column and ask for the positions of line points by
/// column and row.
/// </summary>
internal static class Orvik_ItemLayoutLua
{
    /// <summary>
    /// Position queries take the column first and then the row; swapped arguments still compile,
    /// since both are integers.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Orvik_ItemLayout>("Orvik_ItemLayout")
        .Method("AdjustPos", (Orvik_ItemLayout l, float xDelta, float yDelta) => l.AdjustPos(xDelta, yDelta))
        .Method("GetLineEdgePosition", (Orvik_ItemLayout l, int col, int row) => l.GetLineEdgePosition(col, row))
        .Method("GetLinePosition", (Orvik_ItemLayout l, int col, int row) => l.GetLinePosition(col, row))
        .Method("ResetColPos", (Orvik_ItemLayout l, int col) => l.ResetColPos(col))
        .Property("_xDelta", l => l.XDelta, (l, v) => l.XDelta = v)
        .Property("_yDelta", l => l.YDelta, (l, v) => l.YDelta = v)
        .Property("_lineEdgeOffset", l => l.LineEdgeOffset, (l, v) => l.LineEdgeOffset = v);
}
