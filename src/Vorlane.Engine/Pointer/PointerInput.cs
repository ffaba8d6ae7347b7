// Turns the frame's input (the mouse, or the first touch) into pointer events on canvas graphics: enter and exit,
// down and up, click (none after a drag), begin-drag, drag and end-drag past the drag threshold, scroll. Runs in
// the input phase once the canvas system is installed. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>The pointer-event processing of the frame.</summary>
public static class PointerInput
{
    private static readonly List<PointerHit> _hits = [];
    private static readonly List<SceneObject> _hovered = [];
    /// <summary>
    /// Scratch list for Hover, rebuilt on each call and kept as a field so that no new list is made
    /// per frame.
    /// </summary>
    private static readonly List<SceneObject> _chain = [];
    private static PointerEvent _pointer = new();
    private static bool _isPressed;
    /// <summary>
    /// False until the first processed frame after start or Reset, when there is no earlier
    /// position to measure a delta from.
    /// </summary>
    private static bool _hasPosition;

    /// <summary>The pointer's event data as of the last processed frame.</summary>
    public static PointerEvent Pointer => _pointer;

    /// <summary>The objects the pointer is over, the top-most hit first, then its ancestors.</summary>
    public static IReadOnlyList<SceneObject> Hovered => _hovered;

    /// <summary>Processes this frame's input; the canvas system runs it in the input phase.</summary>
    public static void Process()
    {
        Vector2 position;
        bool went = false;
        bool came = false;
        bool held = false;
        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            position = touch.Position;
            went = touch.Phase == TouchPhase.Began;
            came = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            // Every phase other than began, ended or canceled counts as held, so a finger that
            // rests still goes through Drag.
            held = !went && !came;
        }
        else
        {
            position = Input.MousePosition;
        }
        var pointer = _pointer;
        pointer.Delta = _hasPosition ? position - pointer.Position : Vector2.Zero;
        pointer.Position = position;
        _hasPosition = true;
        pointer.ScrollDelta = Input.MouseScroll;
        // RaycastAll empties the list before filling it, so hits of the last frame can't leak into
        // this one.
        PointerRaycast.RaycastAll(pointer, _hits);
        pointer.CurrentHit = _hits.Count > 0 ? _hits[0] : null;
        pointer.CurrentObject = _hits.Count > 0 ? _hits[0].Object : null;
        // The hit's own camera wins; a raycaster that left it unset is asked for its camera
        // instead. Null remains for screen canvases and for no hit.
        pointer.EnterEventCamera = _hits.Count > 0 ? _hits[0].EventCamera ?? _hits[0].Raycaster?.EventCamera : null;

        // The pointer arrives before it acts: enter and exit first, then press, drag and release.
        Hover(pointer);
        if (went)
        {
            Press(pointer);
        }
        // The release frame also runs Drag, so the last movement is delivered, or even starts the
        // drag, before Release decides on a click.
        if (_isPressed && (held || came))
        {
            Drag(pointer);
        }
        if (came && _isPressed)
        {
            Release(pointer);
        }
        if (pointer.ScrollDelta != 0)
        {
            PointerDispatch.ExecuteUpwards<IScrollTarget>(pointer.CurrentObject, pointer, static (t, e) => t.OnScroll(e));
        }
    }

    /// <summary>Forgets the pointer's state: press, drag and hover (engine reset).</summary>
    public static void Reset()
    {
        // A fresh instance leaves an event that a handler still holds unchanged. No exit, up or
        // end-drag events are sent for the state dropped here.
        _pointer = new PointerEvent();
        _hovered.Clear();
        _hits.Clear();
        _isPressed = false;
        _hasPosition = false;
    }

    private static void Press(PointerEvent pointer)
    {
        _isPressed = true;
        pointer.PressPosition = pointer.Position;
        // The delta so far spans from wherever the pointer was last seen, perhaps another finger's
        // lift, and is no movement of this press.
        pointer.Delta = Vector2.Zero;
        pointer.IsDragging = false;
        pointer.EligibleForClick = true;
        var pressed = pointer.CurrentObject;
        pointer.PressedObject = pressed;
        pointer.PressEventCamera = pointer.EnterEventCamera;
        var handler = PointerDispatch.FindHandler<IPointerDownTarget>(pressed) ?? PointerDispatch.FindHandler<IPointerClickTarget>(pressed);
        float now = Time.UnscaledTimeSinceStart;
        // Must run before PressHandler is overwritten, as it still names the previous press's
        // handler. With the default 0.3 seconds, a click at 5.0 and a press at 5.2 give a count of
        // 2; a press at 5.4 starts again at 1.
        pointer.ClickCount = handler != null && handler == pointer.PressHandler && now - pointer.ClickTime < PointerSettings.MultiClickSeconds
            ? pointer.ClickCount + 1
            : 1;
        pointer.PressHandler = handler;
        // Fixed for the whole press, so drag events keep going to this object after the pointer
        // has left it.
        pointer.DragHandler = PointerDispatch.FindHandler<IDragTarget>(pressed);
        PointerDispatch.ExecuteUpwards<IPointerDownTarget>(pressed, pointer, static (t, e) => t.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        var target = pointer.DragHandler;
        // Without a live drag handler the press never becomes a drag, and stays eligible for a
        // click however far it moves.
        if (!EngineObject.IsLive(target))
        {
            return;
        }
        // Measured in a straight line from the press point, not along the path: with the default
        // threshold of 10, a press at (100, 100) starts dragging at (106, 108). OnBeginDrag can be
        // followed by OnDrag in the same frame.
        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= PointerSettings.DragThreshold)
        {
            pointer.IsDragging = true;
            pointer.EligibleForClick = false;
            PointerDispatch.Execute<IBeginDragTarget>(target, pointer, static (t, e) => t.OnBeginDrag(e));
        }
        if (pointer.IsDragging && pointer.Delta != Vector2.Zero)
        {
            PointerDispatch.Execute<IDragTarget>(target, pointer, static (t, e) => t.OnDrag(e));
        }
    }

    private static void Release(PointerEvent pointer)
    {
        var pressed = pointer.PressedObject;
        PointerDispatch.ExecuteUpwards<IPointerUpTarget>(pressed, pointer, static (t, e) => t.OnPointerUp(e));
        var clickTarget = PointerDispatch.FindHandler<IPointerClickTarget>(pressed);
        // Compares click handlers rather than the objects hit, so going down on a button's label
        // and up on its icon still clicks the button.
        if (pointer.EligibleForClick && clickTarget != null && clickTarget == PointerDispatch.FindHandler<IPointerClickTarget>(pointer.CurrentObject))
        {
            pointer.ClickTime = Time.UnscaledTimeSinceStart;
            PointerDispatch.Execute<IPointerClickTarget>(clickTarget, pointer, static (t, e) => t.OnPointerClick(e));
        }
        if (pointer.IsDragging)
        {
            PointerDispatch.Execute<IEndDragTarget>(pointer.DragHandler, pointer, static (t, e) => t.OnEndDrag(e));
        }
        // Cleared only after the handlers ran, so OnEndDrag still sees IsDragging and the pressed
        // object. PressHandler is kept for the next press's click count.
        _isPressed = false;
        pointer.IsDragging = false;
        pointer.PressedObject = null;
        pointer.DragHandler = null;
    }

    private static void Hover(PointerEvent pointer)
    {
        _chain.Clear();
        for (Transform? t = pointer.CurrentObject?.Transform; t != null; t = t.Parent)
        {
            _chain.Add(t.SceneObject);
        }
        // Exits go out before enters, and shared ancestors get neither: moving from child A to its
        // sibling B sends exit to A and enter to B, nothing to their parent.
        foreach (var old in _hovered)
        {
            if (!_chain.Contains(old))
            {
                PointerDispatch.Execute<IPointerExitTarget>(old, pointer, static (t, e) => t.OnPointerExit(e));
            }
        }
        foreach (var now in _chain)
        {
            if (!_hovered.Contains(now))
            {
                PointerDispatch.Execute<IPointerEnterTarget>(now, pointer, static (t, e) => t.OnPointerEnter(e));
            }
        }
        _hovered.Clear();
        _hovered.AddRange(_chain);
    }
}
