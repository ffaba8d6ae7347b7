// The trigger volume over the visible screen: it tells each fish when its collider enters and leaves the
// screen. The fishing layers let only fish colliders reach it. Main thread, fixed step.
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Fishing;

/// <summary>Reports fish entering and leaving the screen.</summary>
public sealed class BY_CheckInScreen : Component, ITriggerHandler
{
    protected override void Awake() => SceneObject.Layer = BY_KestrumToLua.screenCollideLayer;

    public void OnTriggerEnter(Collider other) => FishOf(other)?.InScreen();

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other) => FishOf(other)?.OutScreen();

    private static BY_FishAction? FishOf(Collider collider) => collider.Transform.Parent?.SceneObject.GetComponent<BY_FishAction>();
}
