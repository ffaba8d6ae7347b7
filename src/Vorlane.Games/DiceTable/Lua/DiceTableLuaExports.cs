// The dice-table games' export list: the spacing effects and the chip records.
using Vorlane.Lua;

namespace Vorlane.Games.DiceTable;

/// <summary>
/// Exposes two parallel pairs of dice-table classes to Lua, a spacing effect and a chip record for
/// each game. Each class gets its own registration, so a member added to one twin reaches the other
/// only when repeated there.
/// </summary>
public static class DiceTableLuaExports
{
    /// <summary>Adds the dice-table classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        exports.Class<SaiBao_TextSpacing>("SaiBao_TextSpacing")
            .Method("ModifyMesh", (SaiBao_TextSpacing s, Vorlane.Engine.VertexHelper mesh) => s.ModifyMesh(mesh))
            .Property("_textSpacing", s => s._textSpacing, (s, v) => s._textSpacing = v);
        // Setting _textSpacing only stores it; ModifyMesh applies it. With spacing 2, a line's
        // third quad moves 4 units right, and a second call on the same mesh adds the shift again.
        exports.Class<YuXiaXie_TextSpacing>("YuXiaXie_TextSpacing")
            .Method("ModifyMesh", (YuXiaXie_TextSpacing s, Vorlane.Engine.VertexHelper mesh) => s.ModifyMesh(mesh))
            .Property("_textSpacing", s => s._textSpacing, (s, v) => s._textSpacing = v);
        // Writes only store values on the chip; nothing else reacts.
        exports.Class<SaiBao_Coin>("SaiBao_Coin")
            .Property("CoinType", c => c.CoinType, (c, v) => c.CoinType = v)
            .Property("PlayerPos", c => c.PlayerPos, (c, v) => c.PlayerPos = v)
            .Property("TableName", c => c.TableName, (c, v) => c.TableName = v);
        exports.Class<YuXiaXie_Coin>("YuXiaXie_Coin")
            .Property("CoinType", c => c.CoinType, (c, v) => c.CoinType = v)
            .Property("PlayerPos", c => c.PlayerPos, (c, v) => c.PlayerPos = v)
            .Property("TableName", c => c.TableName, (c, v) => c.TableName = v);
    }
}
