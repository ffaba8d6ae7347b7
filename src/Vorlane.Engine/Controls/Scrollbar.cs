// A scrollbar: a handle sliding in its parent's rectangle, its length the visible share (size), its place the
// value 0..1 (optionally in steps). A press on the track jumps the handle under the pointer; dragging the handle
// keeps the spot where it was grabbed. Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A bar whose handle shows and sets a position 0..1.</summary>
public class Scrollbar : HandleControl
{
    private float _value;
    private float _size = 0.2f;
    private int _numberOfSteps;

    /// <summary>The position, 0..1; setting it raises <see cref="OnValueChanged"/> when it changes.</summary>
    [Field("value")]
    public float Value
    {
        get => StepValue(_value);
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the track, 0..1.</summary>
    [Field("size")]
    public float Size
    {
        get => _size;
        set
        {
            float size = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (size != _size)
            {
                _size = size;
                UpdateVisuals();
            }
        }
    }

    /// <summary>Positions the value snaps to (0 or 1: none).</summary>
    [Field("numberOfSteps")]
    public int NumberOfSteps
    {
        get => _numberOfSteps;
        set
        {
            _numberOfSteps = Math.Max(0, value);
            Set(_value, notify: true);
        }
    }

    /// <summary>Raised with the new value.</summary>
    public CallbackList<float> OnValueChanged { get; } = new();

    /// <summary>Sets the value without telling the listeners (the scroll view showing its own position).</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <inheritdoc/>
    protected override void MoveTo(PointerEvent pointer)
    {
        if (HandleRect?.Parent is not RectTransform track)
        {
            return;
        }
        int axis = Direction.Axis();
        var local = ScreenPoints.ToLocal(track, pointer) - GrabOffset;
        var rect = track.Rect;
        float handle = rect.Size[axis] * _size;
        float remaining = rect.Size[axis] - handle;
        // Where the handle's near edge would be, as a share of the room it can move in.
        float corner = local[axis] - rect.Min[axis] - (handle / 2);
        float value = remaining > 0 ? Math.Clamp(corner / remaining, 0f, 1f) : 0f;
        Set(Direction.IsReversed() ? 1 - value : value, notify: true);
    }

    private void Set(float value, bool notify)
    {
        float before = Value;
        _value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        float after = Value;
        UpdateVisuals();
        if (notify && after != before)
        {
            OnValueChanged.Invoke(after);
        }
    }

    private float StepValue(float value)
    {
        if (_numberOfSteps <= 1)
        {
            return value;
        }
        float step = 1f / (_numberOfSteps - 1);
        return MathF.Round(value / step) * step;
    }

    /// <inheritdoc/>
    protected override void UpdateVisuals()
    {
        if (HandleRect == null)
        {
            return;
        }
        float movement = Math.Clamp(Value, 0f, 1f) * (1 - _size);
        int axis = Direction.Axis();
        if (Direction.IsReversed())
        {
            ControlDirections.Anchor(HandleRect, axis, 1 - movement - _size, 1 - movement);
        }
        else
        {
            ControlDirections.Anchor(HandleRect, axis, movement, movement + _size);
        }
    }
}
