// A slider: a value between a minimum and a maximum (optionally whole numbers) shown by a fill and a handle, set
// by pressing or dragging anywhere along it; a press on the handle keeps the spot where it was grabbed.
// Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A control for a value in a range.</summary>
public class Slider : HandleControl
{
    private float _value;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;

    /// <summary>The rectangle stretched from the start to the value.</summary>
    [Field("fillRect")]
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The smallest value.</summary>
    [Field("minValue")]
    public float MinValue
    {
        get => _minValue;
        set => ChangeRange(() => _minValue = value);
    }

    /// <summary>The largest value.</summary>
    [Field("maxValue")]
    public float MaxValue
    {
        get => _maxValue;
        set => ChangeRange(() => _maxValue = value);
    }

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    [Field("wholeNumbers")]
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set => ChangeRange(() => _wholeNumbers = value);
    }

    /// <summary>The value, kept within the range; setting it raises <see cref="OnValueChanged"/> when it changes.</summary>
    [Field("value")]
    public float Value
    {
        get => Clamp(_value);
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0 : Math.Clamp((Value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => Value = _minValue + ((_maxValue - _minValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Raised with the new value.</summary>
    public CallbackList<float> OnValueChanged { get; } = new();

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <inheritdoc/>
    protected override void MoveTo(PointerEvent pointer)
    {
        var area = HandleRect?.Parent as RectTransform ?? _fillRect?.Parent as RectTransform;
        if (area == null)
        {
            return;
        }
        var local = ScreenPoints.ToLocal(area, pointer) - GrabOffset;
        float fraction = ControlDirections.Fraction(area, local, Direction.Axis());
        NormalizedValue = Direction.IsReversed() ? 1 - fraction : fraction;
    }

    // A new range may move the shown value: listeners hear of it as of any other change.
    private void ChangeRange(Action apply)
    {
        float before = Value;
        apply();
        UpdateVisuals();
        if (Value != before)
        {
            OnValueChanged.Invoke(Value);
        }
    }

    private float Clamp(float value)
    {
        float low = Math.Min(_minValue, _maxValue);
        float high = Math.Max(_minValue, _maxValue);
        value = float.IsFinite(value) ? Math.Clamp(value, low, high) : low;
        return _wholeNumbers ? MathF.Round(value) : value;
    }

    private void Set(float value, bool notify)
    {
        // The raw value is kept so that a range set after the value (a template's field order) does not cut it.
        float before = Value;
        _value = float.IsFinite(value) ? value : _minValue;
        float after = Value;
        UpdateVisuals();
        if (notify && after != before)
        {
            OnValueChanged.Invoke(after);
        }
    }

    /// <inheritdoc/>
    protected override void UpdateVisuals()
    {
        float shown = Direction.IsReversed() ? 1 - NormalizedValue : NormalizedValue;
        int axis = Direction.Axis();
        if (_fillRect != null)
        {
            if (Direction.IsReversed())
            {
                ControlDirections.Anchor(_fillRect, axis, shown, 1);
            }
            else
            {
                ControlDirections.Anchor(_fillRect, axis, 0, shown);
            }
        }
        if (HandleRect != null)
        {
            ControlDirections.Anchor(HandleRect, axis, shown, shown);
        }
    }
}
