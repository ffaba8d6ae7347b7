// Presses reaching the hole-monster game's tap components through their event hubs: a monster reports its kind,
// number and hole, the play field the screen point of the press; unset slots and missing hubs.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.HoleMonster;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.HoleMonster;

/// <summary>
/// Sends pointer events straight to an event hub and checks what the tap components pass on to the
/// script callbacks. Tappable builds a node with collider, hub and target and runs a frame so that
/// the target can bind to the hub. Recorder supplies a script function that stores its arguments,
/// and Seen reads them back. A callback slot is set only in tests that expect a report or need to
/// prove that none came.
/// </summary>
public sealed class DDS_TapTargetTests : HoleMonsterTest
{
    private static (SceneObject Node, DGS_EventTriggerUtility Hub, T Target) Tappable<T>(string name)
        where T : DDS_TapTarget, new()
    {
        var node = new SceneObject(name);
        node.AddComponent<BoxCollider2D>();
        // The hub must be present before the frame in which the target starts, since a hub added
        // afterwards is not bound.
        var hub = node.AddComponent<DGS_EventTriggerUtility>();
        var target = node.AddComponent<T>();
        Frames(1);
        return (node, hub, target);
    }

    /// <summary>
    /// The current position is 3 right of and 4 above the press position, so a test can tell which
    /// of the two was reported.
    /// </summary>
    private static PointerEvent PressAt(float x, float y) => new() { Position = new(x + 3, y + 4), PressPosition = new(x, y) };

    [Fact]
    public void APressOnAMonsterReportsItsIdentifiersAsTheScriptsLastSetThem()
    {
        var (_, hub, monster) = Tappable<DDS_DObjectMonster>("Mole");
        DDS_NotificationToLua.OnMonsterTriggerEnterCallback = Recorder();

        hub.OnPointerDown(PressAt(1, 1));
        Assert.Equal([-1.0, -1.0, -1.0], Seen());

        (monster.id, monster.uid, monster.holeID) = (2, 17, 5);
        hub.OnPointerUp(PressAt(1, 1));
        hub.OnPointerClick(PressAt(1, 1));
        // The identifiers have already changed, so a report from the release or the click would
        // have replaced the -1 values with 2, 17 and 5.
        Assert.Equal([-1.0, -1.0, -1.0], Seen()); // only the press reports
        hub.OnPointerDown(PressAt(1, 1));
        Assert.Equal([2.0, 17.0, 5.0], Seen());
    }

    [Fact]
    public void APressOnTheFieldReportsWhereOnTheScreenItBeganWhateverTheFieldsPosition()
    {
        var (node, hub, _) = Tappable<DDS_DObjectScene>("Field");
        node.Transform.Position = new Vector3(40, -7, 3);
        DDS_NotificationToLua.OnEmptyTriggerEnterCallback = Recorder();

        hub.OnPointerDown(PressAt(100, 200));

        // The result is the press point with z 0, neither the current pointer position (103, 204)
        // nor the node's (40, -7, 3).
        Assert.Equal([100.0, 200.0, 0.0], Seen());
    }

    [Fact]
    public void UnsetSlotsSwallowPressesSilently()
    {
        var (_, monsterHub, _) = Tappable<DDS_DObjectMonster>("Mole");
        var (_, fieldHub, _) = Tappable<DDS_DObjectScene>("Field");

        monsterHub.OnPointerDown(PressAt(1, 1));
        fieldHub.OnPointerDown(PressAt(1, 1));

        Assert.Empty(Seen());
        Assert.Empty(Errors);
    }

    [Fact]
    public void ATapTargetWithoutAHubIsReportedOnceAndTheHubAddedLaterStaysUnbound()
    {
        var node = new SceneObject("Mole7");
        node.AddComponent<DDS_DObjectMonster>();
        // The second frame would bring out a repeated message, as the assertion below allows
        // exactly one error.
        Frames(2);
        var hub = node.AddComponent<DGS_EventTriggerUtility>();
        DDS_NotificationToLua.OnMonsterTriggerEnterCallback = Recorder();
        hub.OnPointerDown(PressAt(1, 1));

        Assert.Equal(["Mole7" + DDS_TapTarget.MissingHubMessage], Errors);
        Assert.Empty(Seen());
    }

    [Fact]
    public void ASwitchedOffColliderIsNotHitUntilSwitchedOnAgain()
    {
        var (node, _, monster) = Tappable<DDS_DObjectMonster>("Mole");
        var ray = new Ray(new Vector3(0, 0, -10), Vector3.UnitZ);

        monster.DisableCollider();
        // No frame runs between the switch and the query, so DisableCollider and EnableCollider
        // must take effect at once. The ray runs along z through the origin, where the node
        // stands.
        Assert.Empty(PhysicsQuery.RayIntersectionAll2D(ray));
        monster.EnableCollider();
        Assert.Same(node, PhysicsQuery.RayIntersectionAll2D(ray).Single().Collider.SceneObject);
    }
}
