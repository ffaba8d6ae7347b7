// Repeats an event while the pointer is held on the object: the first repeat comes more than one interval
// after the press, then at most once per frame and interval; up and exit raise the release event.
// Main thread, input phase and update.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Raises a long-press event repeatedly while held, and a release event on up or exit.</summary>
public sealed class RepeatPressEventTrigger : Component, IPointerDownTarget, IPointerUpTarget, IPointerExitTarget
{
    /// <summary>Seconds between repeats.</summary>
    public float interval = ListenerSettings.RepeatPressInterval;

    public CallbackList m_OnLongpress = new();
    public CallbackList m_OnMoveexit = new();
    public bool isPointDown;
    public float lastInvokeTime;

    public void OnPointerDown(PointerEvent eventData)
    {
        isPointDown = true;
        lastInvokeTime = Time.TimeSinceStart;
    }

    public void OnPointerUp(PointerEvent eventData) => Release();

    public void OnPointerExit(PointerEvent eventData) => Release();

    protected override void Update()
    {
        if (isPointDown && Time.TimeSinceStart - lastInvokeTime > interval)
        {
            m_OnLongpress.Invoke();
            lastInvokeTime = Time.TimeSinceStart;
        }
    }

    private void Release()
    {
        isPointDown = false;
        m_OnMoveexit.Invoke();
    }
}
