// Hands pointer events on to the next object below: down and up at once, a click 0.01 s later as a
// submit and then a click. Main thread, input phase and routines.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Lets the object under this one see the presses and clicks too.</summary>
public sealed class PassClickEvent : Component, IPointerDownTarget, IPointerUpTarget, IPointerClickTarget
{
    private static readonly List<PointerHit> _hits = [];

    /// <summary>The last click's event data, kept until the delayed hand-on runs.</summary>
    public PointerEvent? m_eventData;

    public void OnPointerDown(PointerEvent eventData) =>
        PointerDispatch.Execute<IPointerDownTarget>(NextBelow(eventData), eventData, static (t, e) => t.OnPointerDown(e));

    public void OnPointerUp(PointerEvent eventData) =>
        PointerDispatch.Execute<IPointerUpTarget>(NextBelow(eventData), eventData, static (t, e) => t.OnPointerUp(e));

    public void OnPointerClick(PointerEvent eventData)
    {
        m_eventData = eventData.Copy();
        StartRoutine(ClickLater());
    }

    private IEnumerator ClickLater()
    {
        yield return new WaitSeconds(ListenerSettings.PassClickDelay);
        var eventData = m_eventData;
        if (eventData == null)
        {
            yield break;
        }
        var below = NextBelow(eventData);
        PointerDispatch.Execute<ISubmitTarget>(below, eventData, static (t, e) => t.OnSubmit(e));
        PointerDispatch.Execute<IPointerClickTarget>(below, eventData, static (t, e) => t.OnPointerClick(e));
    }

    // The first hit whose object is not the one under the pointer; null when there is none.
    private static SceneObject? NextBelow(PointerEvent eventData)
    {
        _hits.Clear();
        PointerRaycast.RaycastAll(eventData.Position, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Object != eventData.CurrentObject)
            {
                return hit.Object;
            }
        }
        return null;
    }
}
