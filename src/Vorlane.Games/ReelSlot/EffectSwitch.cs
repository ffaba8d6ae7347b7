// Showing and hiding an effect object without deactivating its root: its direct children and its animator
// follow the switch, and a shown effect replays its animation from the start.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Switches effect objects on and off.</summary>
public static class EffectSwitch
{
    /// <summary>Switches the effect on or off; the root itself is made active when switched on.</summary>
    public static void Set(Transform? effect, bool on)
    {
        if (effect is not { IsAlive: true })
        {
            return;
        }
        var sceneObject = effect.SceneObject;
        if (on && !sceneObject.ActiveSelf)
        {
            sceneObject.SetActive(true);
        }
        foreach (var child in effect.Children.ToArray())
        {
            child.SceneObject.SetActive(on);
        }
        if (sceneObject.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = on;
            if (on)
            {
                animator.SetTrigger(ReelSlotSettings.ReplayTrigger);
            }
        }
    }
}
