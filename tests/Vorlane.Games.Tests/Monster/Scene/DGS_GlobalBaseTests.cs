// Layer numbers and masks are looked up by name at each read; a missing name reads -1 (bit 31) and is reported once.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Scene;

/// <summary>
/// Checks the layer properties of DGS_GlobalBase against the engine's layer table, from C# and from
/// Lua. The role names are static and writable, so a changed name or table entry shows at the next
/// read.
/// </summary>
public sealed class DGS_GlobalBaseTests : MonsterTest
{
    /// <summary>
    /// Runs before each test, because a script in one test renames this static role.
    /// </summary>
    public DGS_GlobalBaseTests() => DGS_GlobalBase.MonsterLayer = "layer9";

    [Fact]
    public void NumbersAndMasksFollowTheEngineLayerTable()
    {
        Assert.Equal(9, DGS_GlobalBase.LayerMonster);
        Assert.Equal((1 << 9) | (1 << 17) | (1 << 18), DGS_GlobalBase.LayerMonsterIndex);
        Assert.Equal((1 << 15) | (1 << 17) | (1 << 18), DGS_GlobalBase.LayerBossIndex);
        Assert.Equal((1 << 10) | (1 << 11) | (1 << 15) | (1 << 16), DGS_GlobalBase.LayerMousePointCollisonIndex);
        Assert.Equal(1 << Layers.UI, DGS_GlobalBase.LayerRTIndex("UI"));
        Assert.Equal("layer21", DGS_GlobalBase.LayerToName(DGS_GlobalBase.LayerRT(DGS_GlobalBase.RT1Layer)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ARoleWrittenByTheScriptsChangesEveryLaterRead()
    {
        Lua.DoString("DGS_GlobalBase.MonsterLayer = 'layer12'");

        Assert.Equal(DGS_GlobalBase.LayerWeapon, DGS_GlobalBase.LayerMonster);
        Assert.Equal(DGS_GlobalBase.LayerMonster, Convert.ToInt32(Lua.DoString("return DGS_GlobalBase.LayerMonster")[0]));
    }

    [Fact]
    public void AMissingLayerReadsMinusOneWithBit31AndIsReportedOnce()
    {
        Layers.Define(17, "");

        Assert.Equal(-1, DGS_GlobalBase.LayerLock);
        // C# uses only the low five bits of a shift count, so 1 << -1 is 1 << 31, which is
        // int.MinValue.
        Assert.Equal(int.MinValue, DGS_GlobalBase.LayerLockIndex);
        // Bit 17 is replaced by bit 31, while the monster's 9 and the 18 stay.
        Assert.Equal(int.MinValue | (1 << 9) | (1 << 18), DGS_GlobalBase.LayerMonsterIndex);
        // Three reads met the missing name, yet one report is expected.
        Assert.Single(Errors, e => e.Contains("'layer17'"));
    }
}
