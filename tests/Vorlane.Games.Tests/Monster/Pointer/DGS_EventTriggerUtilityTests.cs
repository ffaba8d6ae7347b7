// The pointer event hub: one per node, each event reaching only its own slot, and every slot emptied when the hub
// is destroyed.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Pointer;

/// <summary>
/// Calls the hub's pointer handlers directly, with no input system between, so the assertions cover
/// only how the hub is found on a node and how it passes each event to a slot.
/// </summary>
public sealed class DGS_EventTriggerUtilityTests : MonsterTest
{
    [Fact]
    public void GetAddsOneHubAndThenReturnsIt()
    {
        var node = new SceneObject("Mole");

        var hub = DGS_EventTriggerUtility.Get(node.Transform);

        Assert.Same(hub, DGS_EventTriggerUtility.Get(node.Transform));
        Assert.Single(node.GetComponents<DGS_EventTriggerUtility>());
    }

    [Fact]
    public void EachEventCallsOnlyItsOwnSlotAndADestroyedHubHoldsNothing()
    {
        var hub = new SceneObject("Mole").AddComponent<DGS_EventTriggerUtility>();
        var calls = new List<string>();
        hub.onDown = _ => calls.Add("down");
        hub.onBeginDrag = _ => calls.Add("begin");
        hub.onEndDrag = _ => calls.Add("end");
        var pointer = new PointerEvent();

        // Up and drag have no function set, so these five calls also show that an empty slot is
        // skipped without throwing.
        hub.OnPointerDown(pointer);
        hub.OnPointerUp(pointer);
        hub.OnDrag(pointer);
        hub.OnBeginDrag(pointer);
        hub.OnEndDrag(pointer);
        EngineObject.Destroy(hub.SceneObject);
        Frames(1);

        Assert.Equal(["down", "begin", "end"], calls);
        // The test still holds the hub, so its slots can be read after its node is gone.
        Assert.Null(hub.onDown);
        Assert.Null(hub.onEndDrag);
    }
}
