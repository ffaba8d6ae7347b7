// The monster games' pointer event hub: one delegate slot per pointer event of its node. Host components bind
// their handlers here (the hole-monster taps use the press slot) and scripts may fill the slots with functions.
// Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Delegate slots called on the pointer events of this node.</summary>
public class DGS_EventTriggerUtility : Component, IPointerClickTarget, IPointerDownTarget, IPointerUpTarget,
    IPointerEnterTarget, IPointerExitTarget, IDragTarget, IBeginDragTarget, IEndDragTarget
{
    public delegate void VoidDelegate(PointerEvent eventData);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onUp;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onDrag;
    public VoidDelegate? onBeginDrag;
    public VoidDelegate? onEndDrag;

    /// <summary>The hub on the transform's node, added when the node has none.</summary>
    public static DGS_EventTriggerUtility Get(Transform trans) =>
        trans.GetComponent<DGS_EventTriggerUtility>() ?? trans.SceneObject.AddComponent<DGS_EventTriggerUtility>();

    public virtual void OnPointerClick(PointerEvent eventData) => onClick?.Invoke(eventData);

    public virtual void OnPointerDown(PointerEvent eventData) => onDown?.Invoke(eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => onUp?.Invoke(eventData);

    public virtual void OnPointerEnter(PointerEvent eventData) => onEnter?.Invoke(eventData);

    public virtual void OnPointerExit(PointerEvent eventData) => onExit?.Invoke(eventData);

    public virtual void OnDrag(PointerEvent eventData) => onDrag?.Invoke(eventData);

    public virtual void OnBeginDrag(PointerEvent eventData) => onBeginDrag?.Invoke(eventData);

    public virtual void OnEndDrag(PointerEvent eventData) => onEndDrag?.Invoke(eventData);

    protected override void OnDestroy()
    {
        onClick = onDown = onUp = onEnter = onExit = onDrag = onBeginDrag = onEndDrag = null;
    }
}
