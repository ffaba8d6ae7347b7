// What handlers are told about the pointer: where it is, how it moved, where it was pressed, whether it drags, and
// which objects are under it, pressed and dragged. One instance per pointer, updated every frame. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>The state of one pointer as handlers see it. Positions are screen pixels, origin bottom-left.</summary>
public sealed class PointerEvent
{
    /// <summary>Which pointer: 0 for the mouse or the first finger.</summary>
    public int PointerId { get; set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>True between the begin-drag and the end-drag of the current press.</summary>
    public bool IsDragging { get; set; }

    /// <summary>False once the press became a drag: its release is then no click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>The top-most graphic under the pointer, if any.</summary>
    public PointerHit? CurrentHit { get; set; }

    /// <summary>The camera the object under the pointer is seen through; null over the screen or over nothing.</summary>
    public Camera? EnterEventCamera { get; set; }

    /// <summary>The camera the pressed object was seen through when the pointer went down; null over the screen.</summary>
    public Camera? PressEventCamera { get; set; }

    /// <summary>The object under the pointer now (the top-most hit), if any.</summary>
    public SceneObject? CurrentObject { get; set; }

    /// <summary>The object that was under the pointer when it went down.</summary>
    public SceneObject? PressedObject { get; set; }

    /// <summary>The object that took the press: the nearest one with a down handler, else with a click handler.</summary>
    public SceneObject? PressHandler { get; set; }

    /// <summary>The object being dragged: the nearest one above the pressed object with a drag handler.</summary>
    public SceneObject? DragHandler { get; set; }

    /// <summary>Wheel movement of this frame.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>Clicks in a row on the same object within the multi-click time.</summary>
    public int ClickCount { get; set; }

    /// <summary>Real time of the last click.</summary>
    public float ClickTime { get; set; }

    /// <summary>A copy taken now, for handlers that keep the event for later.</summary>
    public PointerEvent Copy() => (PointerEvent)MemberwiseClone();
}
