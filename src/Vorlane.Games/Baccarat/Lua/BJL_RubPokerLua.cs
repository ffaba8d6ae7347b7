// Lua surface of the squeezable card.
using Vorlane.Lua;

namespace Vorlane.Games.Baccarat;

/// <summary>
/// Exposes the squeezable card to Lua scripts as a table of delegates that forward to a
/// BJL_RubPoker instance. Register adds the callback type and then the class, whose members scripts
/// address by the quoted names, so renaming a string breaks scripts while the C# still compiles.
/// </summary>
internal static class BJL_RubPokerLua
{
    public static void Register(LuaExports exports)
    {
        // Wraps a script function as a RubEndHandler, the type callbackOnRubOneEnd is assigned
        // from; it passes no arguments.
        exports.Delegate<RubEndHandler>(f => () => f.InvokeAllOrThrow());
        // rType crosses as a number, so 1 becomes Rotate1; the cast does no range check.
        exports.Class<BJL_RubPoker>("BJL_RubPoker")
            .Method("Reset", p => p.Reset())
            .Property("downRate", p => p.downRate, (p, v) => p.downRate = v)
            .Property("upRate", p => p.upRate, (p, v) => p.upRate = v)
            .Property("leftRate", p => p.leftRate, (p, v) => p.leftRate = v)
            .Property("rightRate", p => p.rightRate, (p, v) => p.rightRate = v)
            .Property("rDownRate", p => p.rDownRate, (p, v) => p.rDownRate = v)
            .Property("rUpRate", p => p.rUpRate, (p, v) => p.rUpRate = v)
            .Property("rLeftRate", p => p.rLeftRate, (p, v) => p.rLeftRate = v)
            .Property("rRightRate", p => p.rRightRate, (p, v) => p.rRightRate = v)
            .Property("callbackOnRubOneEnd", p => p.callbackOnRubOneEnd, (p, v) => p.callbackOnRubOneEnd = v)
            .Property("isStartRub", p => p.isStartRub, (p, v) => p.isStartRub = v)
            .Property("rType", p => (int)p.rType, (p, v) => p.rType = (BJL_RubPoker.RotateType)v)
            .Property("node", p => p.node, (p, v) => p.node = v)
            .Property("cardId", p => p.cardId, (p, v) => p.cardId = v)
            .Property("matFore", p => p.matFore, (p, v) => p.matFore = v);
    }
}
