// Scene switching through the empty scene: progress reported from 0 up to the held 90 and then exactly 100 once,
// the camera slot of the scene's type, then the finish callback on a later frame with both callbacks released.
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Scene;

/// <summary>
/// Drives a scene switch from request to finish callback, with Lua functions writing what they hear
/// into the global Seen. The constructor registers the empty scene and a "Battle" scene, then puts
/// the switcher on a camera node. The tests call OpenScene, run frames, and read Seen back to check
/// the order of the calls and the release of the callbacks.
/// </summary>
public sealed class DGS_SceneMgrTests : MonsterTest
{
    private readonly DGS_SceneMgr _switcher;

    public DGS_SceneMgrTests()
    {
        SceneLoader.Register(DGS_SceneMgr.EmptySceneName, _ => { });
        SceneLoader.Register("Battle", scene => new SceneObject("Arena"));
        var camera = new SceneObject("MainCamera");
        // The switch replaces the loaded scene, so the node that carries the switcher has to
        // outlive it or the switch could not finish.
        camera.KeepAcrossSceneLoads();
        _switcher = camera.AddComponent<DGS_SceneMgr>();
        Lua.DoString("Seen = {}");
    }

    /// <summary>
    /// The body is wrapped in a variadic function, so a script can read its arguments with "...",
    /// as the progress callback does.
    /// </summary>
    private LuaFunctionRef Script(string body) => (LuaFunctionRef)Lua.DoString($"return function(...) {body} end")[0]!;

    [Theory]
    [InlineData(2, "battle")]
    [InlineData(1, "room")]
    [InlineData(0, null)]
    public void ASwitchReportsTheProgressThenTheCameraSlotThenFinishes(int type, string? slot)
    {
        DGS_NotificationToLua.OnChangeToBattleCamera = Script("Seen[#Seen + 1] = 'battle'");
        DGS_NotificationToLua.OnChangeToRoomCamera = Script("Seen[#Seen + 1] = 'room'");
        var progress = Script("Seen[#Seen + 1] = ...");
        var finish = Script("Seen[#Seen + 1] = 'finish'");

        _switcher.OpenScene("Battle", type, progress, finish);
        Assert.Equal("Battle", _switcher.SceneName);
        Frames(12);

        var seen = Seen();
        // Lua numbers arrive as doubles, hence 100.0. What comes before the first 100 must be
        // rising progress within 0 to 90; what follows must be the slot and finish alone, so a
        // second 100 would fail.
        int hundred = Array.IndexOf(seen, 100.0);
        var values = seen[..hundred].Cast<double>().ToArray();
        Assert.NotEmpty(values);
        Assert.All(values, v => Assert.InRange(v, 0, 90));
        Assert.Equal(values.Order(), values);
        Assert.Equal(slot is null ? ["finish"] : [slot, "finish"], seen[(hundred + 1)..]);
        Assert.NotNull(SceneObject.Find("Arena"));
        Assert.False(progress.IsAlive);
        Assert.False(finish.IsAlive);
    }

    [Fact]
    public void ANewRequestLetsTheEarlierCallbacksGoUncalled()
    {
        // The second OpenScene comes before any frame runs, so the first request is still pending
        // when its callback is released.
        var first = Script("Seen[#Seen + 1] = 'first'");
        _switcher.OpenScene("Battle", 0, null, first);
        _switcher.OpenScene("Battle", 0, null, Script("Seen[#Seen + 1] = 'second'"));
        Frames(12);

        Assert.Equal(["second"], Seen());
        Assert.False(first.IsAlive);
    }
}
