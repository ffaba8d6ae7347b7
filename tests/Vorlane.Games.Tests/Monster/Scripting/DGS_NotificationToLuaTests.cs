// Event slots hold one function each: a replaced or cleared function is let go; an empty slot raises nothing.
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Scripting;

public sealed class DGS_NotificationToLuaTests : MonsterTest
{
    [Fact]
    public void AReplacedFunctionIsReleasedAndTheSameOneAssignedAgainIsKept()
    {
        var first = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        var second = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;

        DGS_NotificationToLua.OnChangeToBattleCamera = first;
        DGS_NotificationToLua.OnChangeToBattleCamera = second;
        Lua.DoString("local f = DGS_NotificationToLua.OnChangeToBattleCamera DGS_NotificationToLua.OnChangeToBattleCamera = f");

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Lua.DoString("DGS_NotificationToLua.OnChangeToBattleCamera = nil");
        Assert.False(second.IsAlive);
        Assert.Null(DGS_NotificationToLua.OnChangeToBattleCamera);
    }
}
