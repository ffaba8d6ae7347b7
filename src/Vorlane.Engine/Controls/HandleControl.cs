// What sliders and scrollbars share: a handle the pointer grabs or a track it presses, where a press beside the
// handle jumps the value there and a drag follows the pointer, keeping the spot where the handle was grabbed.
// Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A control whose value is set by the pointer along a handle's track.</summary>
public abstract class HandleControl : Selectable, IBeginDragTarget, IDragTarget
{
    private RectTransform? _handleRect;
    private ControlDirection _direction;

    /// <summary>The handle; its parent is the track or area the pointer is read in.</summary>
    [Field("handleRect")]
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Which way the value grows.</summary>
    [Field("direction")]
    public ControlDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>Where in the handle the pointer took hold, from the handle's centre; zero after a press beside it.</summary>
    protected Vector2 GrabOffset { get; private set; }

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable())
        {
            return;
        }
        var handle = _handleRect;
        if (handle != null && ScreenPoints.Contains(handle, pointer))
        {
            GrabOffset = ScreenPoints.ToLocal(handle, pointer) - handle.Rect.Center;
        }
        else
        {
            GrabOffset = Vector2.Zero;
            MoveTo(pointer);
        }
    }

    /// <inheritdoc/>
    public virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    /// <inheritdoc/>
    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            MoveTo(pointer);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    /// <summary>Sets the value from the pointer's place (less the grab offset).</summary>
    protected abstract void MoveTo(PointerEvent pointer);

    /// <summary>Places the handle (and fill) for the value.</summary>
    protected abstract void UpdateVisuals();
}
