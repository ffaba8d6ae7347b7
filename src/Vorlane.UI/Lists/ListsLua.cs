// Lua surface of the script-driven lists: the recycling list's data source and its cell, and the hall's pooled
// list with its fill and return listeners.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Gives Lua scripts control of the two list kinds by registering forwarding lambdas, so the
/// behaviour itself stays in the components. Listeners arrive as Lua function references and are
/// wrapped in delegates that the components store and call later, as cells are handed out or taken
/// back. A nil listener is passed on as null, which clears the stored one.
/// </summary>
internal static class ListsLua
{
    /// <summary>
    /// Shared by both hall list listeners; attribute arguments must be compile-time constants,
    /// hence a const. Keep it in step with the arguments passed in Cells.
    /// </summary>
    private const string CellListener = "function(cell: KestrumEngine.Transform, index: integer)";

    public static void Register(LuaExports exports)
    {
        // InitScroller has to come before RefreshScroller, because only it sets the list's Source.
        // Set the fill listener earlier still: a cell handed out without one is not filled
        // afterwards.
        exports.Class<ScrollerController>("ScrollerController")
            .Method("InitScroller", (ScrollerController s, int count) => s.InitScroller(count))
            .Method("RefreshScroller", (ScrollerController s, int count, float factor) => s.RefreshScroller(count, factor))
            .Method("ClearAll", s => s.ClearAll())
            .Method("ClearActive", s => s.ClearActive())
            .Method("ClearRecycled", s => s.ClearRecycled())
            .Method("ToggleLoop", s => s.ToggleLoop())
            .Method("JumpToDataIndex", (ScrollerController s, int dataIndex, float scrollerOffset, float cellOffset, bool useSpacing) => s.JumpToDataIndex(dataIndex, scrollerOffset, cellOffset, useSpacing))
            .Method("AddChangeItemListener", (ScrollerController s, [LuaSignature("function(cell: KestrumEngine.Transform, dataIndex: integer, cellIndex: integer)")] LuaFunctionRef? handle) =>
                s.AddChangeItemListener(handle == null ? null : (cell, dataIndex, cellIndex) => handle.Call(cell, dataIndex, cellIndex)))
            .Method("AddRycycleAction", (ScrollerController s, [LuaSignature("function(cell: KestrumEngine.Transform)")] LuaFunctionRef? action) =>
                s.AddRycycleAction(action == null ? null : cell => action.Call(cell)));
        exports.Class<CellView>("CellView")
            .Method("GetCellWidth", c => c.GetCellWidth())
            .Method("GetCellHigh", c => c.GetCellHigh());
        // A nil BundleName becomes an empty string, which the cell source's null fallback to
        // "prefab" does not replace. Set it before the first cell is requested, since the pool is
        // made then.
        exports.Class<HallPooledList>("HallPooledList")
            .Property("BundleName", l => l.BundleName, (l, v) => l.BundleName = v ?? "")
            .Property("totalCount", l => l.TotalCount, (l, v) => l.TotalCount = v)
            .Method("AddChangeItemListener", (HallPooledList l, [LuaSignature(CellListener)] LuaFunctionRef? handle) => l.AddChangeItemListener(Cells(handle)))
            .Method("ToPoolItemListenner", (HallPooledList l, [LuaSignature(CellListener)] LuaFunctionRef? handle) => l.ToPoolItemListenner(Cells(handle)))
            .Method("DeleteDicItem", (HallPooledList l, int key) => l.DeleteDicItem(key))
            .Method("DelectPool", l => l.DelectPool())
            .Method("RefillCells", (HallPooledList l, int offset) => l.RefillCells(offset))
            .Method("RefillCellsFromEnd", (HallPooledList l, int offset) => l.RefillCellsFromEnd(offset))
            .Method("RefreshCells", l => l.RefreshCells())
            .Method("ClearCells", l => l.ClearCells());
    }

    /// <summary>
    /// Null must stay null: a wrapper around it would pass the list's null check and then fail on
    /// Call.
    /// </summary>
    private static Action<Transform, int>? Cells(LuaFunctionRef? handle) => handle == null ? null : (cell, index) => handle.Call(cell, index);
}
