// Lua surface of the reel columns: the spin, its stops, the result, the cell dimming and the grid of strips.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Hands scripts the reel columns: they start a spin, supply its result, stop it and dim the cells.
/// The strip lists, their start and end heights and the recorded roll counts and speeds are open
/// too, so scripts can read or replace the tables behind the columns.
/// </summary>
internal static class Orvik_ItemRollerLua
{
    /// <summary>
    /// SetFinal passes nil arrays on as null, so the roller itself must tell a missing result from
    /// an empty one. The array properties differ: nil becomes an empty collection there. colorGrey
    /// is static, so assigning it changes the value for all rollers at once.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<Orvik_ItemRoller>("Orvik_ItemRoller")
        .Method("BeginRoll", r => r.BeginRoll())
        .Method("ImmediateStop", r => r.ImmediateStop())
        .Method("ImmediateStopWithMany", r => r.ImmediateStopWithMany())
        .Method("SetFinal", (Orvik_ItemRoller r, int[]? result1, int[]? result2, int[]? wheelResult) => r.SetFinal(result1, result2, wheelResult))
        .Method("SetCellsAlpha", (Orvik_ItemRoller r, Color color) => r.SetCellsAlpha(color))
        .Property("_recordRollCount", r => r.RecordRollCount, (r, v) => r.RecordRollCount = v ?? [])
        .Property("_recordRollSpeed", r => r.RecordRollSpeed, (r, v) => r.RecordRollSpeed = v ?? [])
        .Property("_isFreeTime", r => r.IsFreeTime, (r, v) => r.IsFreeTime = v)
        .StaticProperty("colorGrey", () => Orvik_ItemRoller.colorGrey, v => Orvik_ItemRoller.colorGrey = v)
        .Property("_colList", r => r.ColList, (r, v) => r.ColList = v ?? [])
        .Property("_colTempList", r => r.ColTempList, (r, v) => r.ColTempList = v ?? [])
        .Property("_colFinalList", r => r.ColFinalList, (r, v) => r.ColFinalList = v ?? [])
        .Property("_tempBeginY", r => r.TempBeginY, (r, v) => r.TempBeginY = v ?? [])
        .Property("_tempEndY", r => r.TempEndY, (r, v) => r.TempEndY = v ?? [])
        .Property("_finalBeginY", r => r.FinalBeginY, (r, v) => r.FinalBeginY = v ?? [])
        .Property("_finalEndY", r => r.FinalEndY, (r, v) => r.FinalEndY = v ?? [])
        .Property("_deltaY", r => r.DeltaY, (r, v) => r.DeltaY = v ?? []);
}
