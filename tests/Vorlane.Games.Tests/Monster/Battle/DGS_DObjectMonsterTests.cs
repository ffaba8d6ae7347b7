// Battle objects: clip callbacks found one clip per frame (any letter case) and fired once after a share of the
// clip's length; Clear drops waiting callbacks but not a search under way; contacts reach the slots only with a
// hit volume; anchors and flashes test their targets.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Games.Tests.Monster.Animation;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Battle;

/// <summary>
/// Steps a monster component through frames and contacts and reads what its callbacks left behind
/// in a Lua list. The constructor makes the monster and an empty Seen table, which has to exist
/// because the functions built by Note append to it without a check. Seen() then reads the words
/// back in firing order, so one list shows both what ran and when. Callbacks advance through
/// Frames, 0.1 s each, while contacts need a PhysicsWorld.Step.
/// </summary>
public sealed class DGS_DObjectMonsterTests : MonsterTest
{
    private readonly DGS_DObjectMonster _monster;

    public DGS_DObjectMonsterTests()
    {
        _monster = MonsterMachines.On<DGS_DObjectMonster>();
        Lua.DoString("Seen = {}");
    }

    private LuaFunctionRef Note(string what) =>
        (LuaFunctionRef)Lua.DoString($"return function() Seen[#Seen + 1] = '{what}' end")[0]!;

    /// <summary>
    /// The frame runs before the list is read, so the count starts at 1 even for something that
    /// fired inside the call itself; -1 means that nothing came within the limit.
    /// </summary>
    private int FramesUntilSeen(int most)
    {
        for (int frame = 1; frame <= most; frame++)
        {
            Frames(1);
            if (Seen().Length > 0)
            {
                return frame;
            }
        }
        return -1;
    }

    /// <summary>
    /// The timing cases below rest on this order, because a search moves on by one clip a frame:
    /// Idle costs no frame, Attack one and Move two.
    /// </summary>
    [Fact]
    public void TheClipsComeFromTheAnimatorsMachineInItsOrder()
    {
        Assert.Equal(["Idle", "Attack", "Move", "die"], _monster.animationClips!.Select(c => c.Name));
        Assert.Equal(-1, _monster.uid);
        Assert.Equal(-1, _monster.id);
    }

    [Theory]
    [InlineData("idle", 0f, 1)]     // first clip, found in the call: fires on the next frame
    [InlineData("ATTACK", 0f, 2)]   // second clip, any case: found a frame later
    [InlineData("move", 0f, 3)]     // third clip: its wait starts two frames after the call
    [InlineData("move", 0.5f, 12)]  // half of the 2 s clip: ten frames after it was found
    public void ACallbackFiresOnceAShareOfItsClipAfterTheClipIsFound(string condition, float progress, int frames)
    {
        _monster.AddAnimationCallback(condition, Note("hit"), progress);

        Assert.Equal(frames, FramesUntilSeen(20));
        Frames(15);
        Assert.Single(Seen());
    }

    [Fact]
    public void ClearDropsAWaitingCallbackButNotASearchStillWalkingTheClips()
    {
        // Idle is the first clip, so this callback is already waiting when Clear runs; Move, two
        // clips further on, is still being searched for.
        _monster.AddAnimationCallback("Idle", Note("first"), 0.5f);
        _monster.AddAnimationCallback("Move", Note("third"), 0f);
        _monster.Clear();
        Frames(20);

        Assert.Equal(["third"], Seen());
    }

    [Fact]
    public void TwoCallbacksWithTheSameDelayBothFireAndAnUnknownClipNever()
    {
        _monster.AddAnimationCallback("idle", Note("a"), 0.3f);
        _monster.AddAnimationCallback("idle", Note("b"), 0.3f);
        _monster.AddAnimationCallback("fly", Note("never"), 0f);
        Frames(10);

        Assert.Equal(["a", "b"], Seen());
    }

    [Fact]
    public void HidingTheMonsterEndsItsWaitingCallbacks()
    {
        _monster.AddAnimationCallback("idle", Note("late"), 0.5f);
        // No frame passes between Hide and Show, so the wait is ended by the switch itself and is
        // not taken up again.
        _monster.Hide();
        _monster.Show();
        Frames(10);

        Assert.Empty(Seen());
    }

    [Fact]
    public void OnlyAHitVolumeTouchingTheMonsterReachesTheScriptsWhileAWeaponReportsEveryTrigger()
    {
        Lua.DoString("""
            DGS_NotificationToLua.OnMonsterTriggerEnterCallback = function(uid, layer, t) Seen[#Seen + 1] = 'monster ' .. uid .. ' ' .. layer .. ' ' .. t.tag end
            DGS_NotificationToLua.OnWeaponTriggerEnterCallback = function(uid, layer) Seen[#Seen + 1] = 'weapon ' .. uid .. ' ' .. layer end
            """);
        _monster.uid = 7;
        _monster.SceneObject.Layer = 9;
        _monster.SceneObject.AddComponent<SphereCollider>().IsTrigger = true;
        _monster.SceneObject.AddComponent<RigidBody>();
        // Without a DGS_DCollisionController this object is no hit volume: the monster stays
        // silent, while the weapon on it reports its own uid 3 and the monster's layer 9.
        var bare = new SceneObject("bare") { Layer = 12 };
        bare.AddComponent<SphereCollider>();
        var weapon = bare.AddComponent<DGS_DObjectWeapon>();
        weapon.uid = 3;
        PhysicsWorld.Step();
        Assert.Equal(["weapon 3 9"], Seen());
        Assert.Null(_monster.LastCollisionController);

        // Moved 50 units off so that the next step can add only the contact between the monster
        // and the new volume.
        bare.Transform.Position = new Vector3(50, 0, 0);
        var volume = new SceneObject("volume") { Layer = 14 };
        volume.AddComponent<SphereCollider>();
        volume.AddComponent<DGS_DCollisionController>().luaObject = (LuaTableRef)Lua.DoString("return { tag = 'fire' }")[0]!;
        PhysicsWorld.Step();

        Assert.Equal(["weapon 3 9", "monster 7 14 fire"], Seen());
    }

    [Fact]
    public void AnchorsAreTheLastActiveNodesOfTheirNamesAndFlashesNeedARenderer()
    {
        var node = _monster.SceneObject;
        var head = new SceneObject("head", node.Transform);
        new SceneObject("zuiba", head.Transform);
        var last = new SceneObject("zuiba", node.Transform);
        new SceneObject("tanhao", node.Transform).SetActive(false);
        // Added after the nodes, so that they are there to be found: the later zuiba directly
        // under the node wins over the one nested in head, and the inactive tanhao counts as
        // missing.
        var fresh = node.AddComponent<DGS_DObjectMonster>();

        Assert.Same(last.Transform, fresh.zuiba);
        Assert.Null(fresh.tanhao);
        fresh.AttackMaterial(1, 0, 0, 0.5f);
        fresh.AttackMaterial(1, 0, 0);
        fresh.SetPosition(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 3), node.Transform.LocalPosition);
        Assert.Empty(Errors);
    }
}
