// The fishing game seen from a script: its event slots take script functions, its statics and a fish's calls
// go through the binding layer, and a failing call reaches the script as an error.
using Vorlane.Engine;
using Vorlane.Games.Fishing;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Runs small Lua chunks against the real binding layer and compares what script and game see of
/// each other. The constructor registers the framework and fishing exports, hands them to the Lua
/// state and then starts it. Each test then works through event slots, static members or a fish
/// passed in as an argument.
/// </summary>
public sealed class FishingLuaTests : FishingTest, IDisposable
{
    private readonly LuaState _lua = new();

    public FishingLuaTests()
    {
        // Objects outside the engine count as alive, while an engine object does so only until it
        // is destroyed.
        LuaHostObjects.IsAlive = o => o is not EngineObject e || e.IsAlive;
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        FishingLuaExports.Register(exports);
        _lua.Register(exports);
        _lua.Start();
    }

    [Fact]
    public void Scripts_hear_the_fishing_reports_they_assigned()
    {
        _lua.DoString("""
            Seen = {}
            BY_NotificationToLua.FishOutScreen = function(id, on) Seen[#Seen + 1] = id .. tostring(on) end
            BY_NotificationToLua.OnBuletHitFish = function(name, id, x, y) Seen[#Seen + 1] = name .. id .. x end
            """);
        BY_NotificationToLua.FishOutScreen!(4, true);
        BY_NotificationToLua.OnBuletHitFish!("b", 2, 1.5f, 0);
        // The script assigned no function here, so the call reaches the base class's journal and
        // adds nothing to Seen.
        BY_NotificationToLua.LockSelfFish?.Invoke(1);

        Assert.Equal(["4true", "b21.5"], _lua.DoString("return unpack(Seen)"));
    }

    [Fact]
    public void A_script_drives_a_fish_and_reads_the_layer_statics()
    {
        var bridge = Bridge();
        // Id and speed start at zero, so the 12 and 3 read back below can only come from the
        // script.
        var fish = SpawnFish(bridge, FishTemplate(), 0, 0);
        var drive = (LuaFunctionRef)_lua.DoString("""
            return function(Fish)
            BY_FishAction.SetLayerWH(800, 600)
            Fish:Init(12)
            Fish.moveSpeed = 3
            Fish:AddMovePoint(0, 0)
            Fish:AddMovePoint(10, 0)
            Fish:Move(1)
            end
            """)[0]!;
        drive.Call(fish);

        Assert.Equal((12, 3f, 800f), (fish.mFishId, fish.moveSpeed, BY_FishAction.layerW));
        Assert.True(fish.canMove);
        Assert.Equal([10.0], _lua.DoString("return BY_KestrumToLua.fishCollideLayer"));
        Assert.Equal([true], _lua.DoString("return BY_KestrumToLua.inst ~= nil"));
    }

    [Fact]
    public void A_call_that_cannot_be_carried_out_is_a_script_error()
    {
        // The test creates no GameCamera, so the call fails inside the game and surfaces as a
        // LuaException that still names the object.
        var error = Assert.Throws<LuaException>(() => _lua.DoString("BY_BulletAction.InitBoundyPos()"));
        Assert.Contains("GameCamera", error.Message);
    }

    /// <summary>
    /// Hides the base method instead of overriding it. Because the class lists IDisposable again, a
    /// call through that interface lands here, closing the Lua state before the base clears the
    /// event slots.
    /// </summary>
    public new void Dispose()
    {
        _lua.Dispose();
        base.Dispose();
    }
}
