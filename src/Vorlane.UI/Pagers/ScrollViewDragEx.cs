// A scroll view that drags only while the pointer is on one of its own active graphics, so a drag that starts on
// a control laid over it is not taken. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A scroll view dragged only through its own graphics.</summary>
public sealed class ScrollViewDragEx : ScrollView
{
    public override void OnDrag(PointerEvent pointer)
    {
        var under = pointer.CurrentObject;
        foreach (var graphic in GetComponentsInChildren<Graphic>(includeInactive: false))
        {
            if (graphic.SceneObject == under)
            {
                base.OnDrag(pointer);
                return;
            }
        }
    }
}
