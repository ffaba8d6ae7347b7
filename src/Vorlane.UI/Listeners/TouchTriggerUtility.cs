// Pointer events as host delegates for scripts: click, drag, down, up, enter and exit each call their
// delegate with this object. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Delegates called on the pointer events of this object.</summary>
public sealed class TouchTriggerUtility : Component, IPointerClickTarget, IDragTarget, IPointerDownTarget, IPointerUpTarget, IPointerEnterTarget, IPointerExitTarget
{
    public delegate void VoidDelegate(SceneObject go);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onUp;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onDrag;

    /// <summary>Returns the component on the transform's object, adding it when missing.</summary>
    public static TouchTriggerUtility Get(Transform trans) =>
        trans.GetComponent<TouchTriggerUtility>() ?? trans.SceneObject.AddComponent<TouchTriggerUtility>();

    public void OnPointerClick(PointerEvent eventData) => onClick?.Invoke(SceneObject);

    public void OnDrag(PointerEvent eventData) => onDrag?.Invoke(SceneObject);

    public void OnPointerDown(PointerEvent eventData) => onDown?.Invoke(SceneObject);

    public void OnPointerUp(PointerEvent eventData) => onUp?.Invoke(SceneObject);

    public void OnPointerEnter(PointerEvent eventData) => onEnter?.Invoke(SceneObject);

    public void OnPointerExit(PointerEvent eventData) => onExit?.Invoke(SceneObject);
}
