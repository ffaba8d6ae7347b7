// Lua surface of the baccarat lobby's table list.
using Vorlane.Lua;

namespace Vorlane.Games.Baccarat;

/// <summary>
/// Exposes the lobby's table list to Lua: the handler type, the list's fill settings, and the cell
/// component whose ScrollCellIndex takes the index as an int.
/// </summary>
internal static class TableListLua
{
    public static void Register(LuaExports exports)
    {
        // Turns a script function into a TableListHandler, called without arguments.
        exports.Delegate<TableListHandler>(f => () => f.InvokeAllOrThrow());
        exports.Class<BJL_InitOnStart>("SG_BJL.BJL_InitOnStart")
            .Property("callback", s => s.callback, (s, v) => s.callback = v)
            .Property("totalCount", s => s.totalCount, (s, v) => s.totalCount = v);
        exports.Class<BJL_ScrollTableIndexCallback>("BJL_ScrollTableIndexCallback")
            .Method("ScrollCellIndex", (BJL_ScrollTableIndexCallback c, int idx) => c.ScrollCellIndex(idx))
            .Method("ResetChart", c => c.ResetChart());
    }
}
