// Lua surface of the rolling number and its unit list (read and written as a table of units).
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Gives scripts the roller's settings and roll calls, plus a constructor for the units they put in
/// its list; each entry forwards to the C# member.
/// </summary>
internal static class NumberRollerLua
{
    public static void Register(LuaExports exports)
    {
        // Reading _useUnitConfig builds a new array, so adding or removing units takes effect only
        // when the table is assigned back. Assigning nil leaves no units, and numbers are then
        // never shortened.
        exports.Class<NumberRoller>("NumberRoller")
            .Property("text", r => r.text, (r, v) => r.text = v)
            .Property("_bindText", r => r._bindText, (r, v) => r._bindText = v)
            .Property("_useSplit", r => r._useSplit, (r, v) => r._useSplit = v)
            .Property("_useUnit", r => r._useUnit, (r, v) => r._useUnit = v)
            .Property("_useUnitConfig", r => r._useUnitConfig.ToArray(), (NumberRoller r, NumberRoller.UnitConfig[]? v) => r._useUnitConfig = [.. v ?? []])
            .Method("RollTo", (NumberRoller r, long to, float time) => r.RollTo(to, time))
            .Method("RollFromTo", (NumberRoller r, long from, long to, float time) => r.RollFromTo(from, to, time))
            .Method("RollBy", (NumberRoller r, long deltaNum, float time) => r.RollBy(deltaNum, time))
            .Method("GetFinalNum", r => r.GetFinalNum());
        // Units are tried from the last to the first, so longer thresholds belong later. With
        // ("M", 1000000, 8), 123456789 has 9 characters, more than 8, and shows as 123.46M.
        exports.Class<NumberRoller.UnitConfig>("NumberRoller.UnitConfig")
            .Constructor((string unitName, float unitBase, int howmanyUse) => new NumberRoller.UnitConfig(unitName, unitBase, howmanyUse))
            .Property("unitName", u => u.unitName, (u, v) => u.unitName = v)
            .Property("unitBase", u => u.unitBase, (u, v) => u.unitBase = v)
            .Property("howmanyUse", u => u.howmanyUse, (u, v) => u.howmanyUse = v);
    }
}
