// Pointer picks through the main camera: the collision pick reports the point only, the boss pick only the nearest
// hit (and only when it carries a monster), the normal sweep the nearest monster (earlier of equals, 0 for one
// already touched) at its own position; a miss keeps the last pick, a hit without a monster clears it.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Battle;

/// <summary>
/// Spheres are placed in front of a camera or along a sweep, and each pick is judged by what it
/// sends to Lua and by what the controller remembers. The constructor gives the global manager its
/// camera, then replaces the three Lua notifications with functions that write to Seen. The
/// collision and boss picks go through the mouse position, so PointAt must come before them. The
/// normal sweep takes its start, radius and length as arguments and needs no pointer.
/// </summary>
public sealed class DGS_DBattleControllerTests : MonsterTest
{
    /// <summary>
    /// Targets of the normal sweep are laid out along this diagonal.
    /// </summary>
    private static readonly Vector3 Along = Vector3.Normalize(Vector3.One);
    /// <summary>
    /// Perpendicular to Along (1 - 1 + 0 = 0), so equal offsets to either side leave two targets at
    /// the same sweep distance.
    /// </summary>
    private static readonly Vector3 Across = Vector3.Normalize(new Vector3(1, -1, 0));

    private readonly DGS_DBattleController _battle;
    private readonly Camera _camera;

    public DGS_DBattleControllerTests()
    {
        _camera = new SceneObject("MainCamera").AddComponent<Camera>();
        new SceneObject("GlobalMgr").AddComponent<DGS_GlobalMgr>().m_mainCamera = _camera;
        _battle = new SceneObject("Battle").AddComponent<DGS_DBattleController>();
        // Collision and boss picks record z, the normal pick records x, each rounded to one
        // decimal so that small float errors don't matter.
        Lua.DoString("""
            Seen = {}
            DGS_NotificationToLua.IsMousePointCollisionIndexCallback = function(p) Seen[#Seen + 1] = string.format('point %.1f', p.z) end
            DGS_NotificationToLua.IsMousePointBossIndexCallback = function(uid, p) Seen[#Seen + 1] = string.format('boss %d %.1f', uid, p.z) end
            DGS_NotificationToLua.IsMousePointNormalIndexCallback = function(uid, p) Seen[#Seen + 1] = string.format('normal %d %.1f', uid, p.x) end
            """);
    }

    /// <summary>
    /// The default uid of -2 means no monster component is added, which gives a plain obstacle.
    /// </summary>
    private static SceneObject Ball(string name, Vector3 at, int layer, float radius = 0.5f, int uid = -2)
    {
        var ball = new SceneObject(name) { Layer = layer };
        ball.Transform.Position = at;
        ball.AddComponent<SphereCollider>().Radius = radius;
        if (uid != -2)
        {
            ball.AddComponent<DGS_DObjectMonster>().uid = uid;
        }
        return ball;
    }

    /// <summary>
    /// Converts a world point to the screen position the picks start from, then runs a frame before
    /// they are made.
    /// </summary>
    private void PointAt(Vector3 world)
    {
        var screen = _camera.WorldToScreenPoint(world);
        Input.SetMousePosition(new Vector2(screen.X, screen.Y));
        Frames(1);
    }

    [Fact]
    public void TheCollisionPickReportsThePointOnWallsAndIgnoresMonsters()
    {
        Ball("monster", new Vector3(0, 0, 5), DGS_GlobalBase.LayerMonster, uid: 1);
        Ball("wall", new Vector3(0, 0, 10), DGS_GlobalBase.LayerWall);
        PointAt(new Vector3(0, 0, 10));

        _battle.IsMousePointCollisionIndex(100);
        // A reach of 5 still covers the monster's front at 4.5, so the silence here also shows
        // that monsters are ignored.
        _battle.IsMousePointCollisionIndex(5); // too short to reach the wall

        // The wall's centre is at 10 and its radius is 0.5, so the near surface lies at 9.5.
        Assert.Equal(["point 9.5"], Seen());
        // This flag follows the latest call, so the short second pick resets it.
        Assert.False(_battle.LastCollisionPickHit);
    }

    [Fact]
    public void TheBossPickCountsOnlyTheNearestHitAndNeedsAMonsterThere()
    {
        var shield = Ball("shield", new Vector3(0, 0, 6), DGS_GlobalBase.LayerLock);
        Ball("boss", new Vector3(0, 0, 10), DGS_GlobalBase.LayerBoss, uid: 42);
        PointAt(new Vector3(0, 0, 10));

        _battle.IsMousePointBossIndex(100);
        // The shield at 6 is the nearest hit and carries no monster, so the boss behind it must
        // not be reported.
        Assert.Empty(Seen());
        Assert.Null(_battle.LastBossPick);
        EngineObject.DestroyNow(shield);
        _battle.IsMousePointBossIndex(100);

        Assert.Equal(["boss 42 9.5"], Seen());
    }

    [Fact]
    public void OfTwoMonstersAtTheSameSweepDistanceTheEarlierWins()
    {
        var start = new Vector3(0, 0, 20);
        // Both centres lie 0.3 off the axis, and the radii add up to 1, so each is touched at 5 -
        // sqrt(1 - 0.09), about 4.05. The tie is then decided by order, not distance.
        Ball("a", start + (Along * 5) + (Across * 0.3f), DGS_GlobalBase.LayerMonster, uid: 1);
        Ball("b", start + (Along * 5) - (Across * 0.3f), DGS_GlobalBase.LayerUnlock, uid: 2);

        _battle.IsMousePointNormalIndex(start, 0.5f, 20);

        Assert.Single(Seen());
        Assert.StartsWith("normal 1 ", (string)Seen()[0]!);
    }

    [Fact]
    public void AMonsterAlreadyTouchedAtTheStartWinsAndItsOwnPositionIsReported()
    {
        var start = new Vector3(0, 0, 20);
        Ball("near", start + (Along * 2), DGS_GlobalBase.LayerMonster, uid: 1);
        // The centre is 0.7 from the start, less than the radii's sum of 1, so it is touched at
        // distance 0, while the other is reached only after 1.
        Ball("around", start + new Vector3(0.7f, 0, 0), DGS_GlobalBase.LayerLock, radius: 0.5f, uid: 9);

        _battle.IsMousePointNormalIndex(start, 0.5f, 20);

        // The x of 0.7 is the monster's own centre, not the point of contact.
        Assert.Equal(["normal 9 0.7"], Seen());
    }

    [Fact]
    public void AMissKeepsTheLastPickAndAHitWithoutAMonsterClearsIt()
    {
        var start = new Vector3(0, 0, 20);
        var monster = Ball("monster", start + (Along * 3), DGS_GlobalBase.LayerMonster, uid: 5);
        _battle.IsMousePointNormalIndex(start, 0.5f, 20);
        var picked = _battle.LastNormalPick;

        // Starting 50 units away with a length of 1, the sweep can reach nothing.
        _battle.IsMousePointNormalIndex(start + new Vector3(50, 0, 0), 0.5f, 1);
        Assert.Same(picked, _battle.LastNormalPick);
        EngineObject.DestroyNow(monster);
        // No uid is given, so the sweep hits something on the monster layer that is no monster,
        // and this clears the pick where a miss does not.
        Ball("rock", start + (Along * 3), DGS_GlobalBase.LayerMonster);
        _battle.IsMousePointNormalIndex(start, 0.5f, 20);

        // Without this check, the comparison above would also pass if both picks were null.
        Assert.NotNull(picked);
        Assert.Null(_battle.LastNormalPick);
        Assert.Single(Seen());
    }

    [Fact]
    public void EachReadOfTheAnchorListsIsANewArray()
    {
        var wall = new SceneObject("wall").Transform;
        _battle.m_walls.Add(wall);

        var walls = _battle.Walls;
        // Overwriting the returned array must not reach the controller's own list, which the next
        // read shows intact.
        walls[0] = null!;

        Assert.Same(wall, _battle.Walls[0]);
    }
}
