// Moves and scales: a transform's world or local position or local scale towards an end or by an offset, all
// axes or one. The blendable form adds only its own change each step, so several on one target add up.
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlane.Engine.Tweens;

internal sealed class VectorTween : ValueTween
{
    private readonly Transform _transform;
    private readonly VectorProperty _property;
    private readonly Vector3 _given;
    private readonly bool _blendable;
    private readonly bool _snapping;
    private readonly int _axis;
    private readonly bool _plainMove;
    private Vector3 _start;
    private Vector3 _end;
    private Vector3 _change;
    private Vector3 _applied;

    public VectorTween(Transform transform, VectorProperty property, Vector3 given, float duration, VectorMode mode, bool snapping = false, int axis = -1)
        : base(transform, duration)
    {
        _transform = transform;
        _property = property;
        _given = given;
        _blendable = mode == VectorMode.Blend;
        _snapping = snapping;
        _axis = axis;
        _plainMove = mode != VectorMode.Blend && !snapping && axis < 0 && property != VectorProperty.LocalScale;
    }

    private protected override void Capture()
    {
        // A blendable tween adds its own change to whatever else moves the target, so it counts from zero.
        _start = _blendable ? Vector3.Zero : Read();
        _end = _given;
        _change = _end - _start;
    }

    // The plain move (no snapping, blending or single axis) in one call: most tweens are this, thousands a frame.
    private protected override void Render(double position, int cycle, bool events)
    {
        if (!_plainMove)
        {
            base.Render(position, cycle, events);
            return;
        }
        float fraction = Fraction(position);
        var ease = Ease;
        float k = (ease == Ease.Linear ? fraction : Eases.Evaluate(ease, fraction)) + IncrementCycles(cycle);
        var value = _start + (_change * k);
        if (_transform.Parent is null)
        {
            _transform.LocalPosition = value;
        }
        else
        {
            Write(value);
        }
    }

    private protected override void SwapEnds()
    {
        (_start, _end) = (_end, _start);
        _change = _end - _start;
    }

    private protected override void Apply(float k, int cycles)
    {
        var value = _start + (_change * (k + cycles));
        if (_snapping)
        {
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        }
        if (_blendable)
        {
            var step = value - _applied;
            _applied = value;
            Write(Read() + step);
        }
        else if (_axis >= 0)
        {
            var current = Read();
            current[_axis] = value[_axis];
            Write(current);
        }
        else if (_property != VectorProperty.LocalScale && _transform.Parent is null)
        {
            // A root's world position is its local one; the common case skips the world setter's matrix work.
            _transform.LocalPosition = value;
        }
        else
        {
            Write(value);
        }
    }

    // Not inlined: the world setters carry matrix work whose stack space would be cleared on every step.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Vector3 Read() => _property switch
    {
        VectorProperty.Position => _transform.Position,
        VectorProperty.LocalPosition => _transform.LocalPosition,
        _ => _transform.LocalScale,
    };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Write(Vector3 value)
    {
        switch (_property)
        {
            case VectorProperty.Position:
                _transform.Position = value;
                break;
            case VectorProperty.LocalPosition:
                _transform.LocalPosition = value;
                break;
            default:
                _transform.LocalScale = value;
                break;
        }
    }
}
