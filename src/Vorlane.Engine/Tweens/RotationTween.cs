// Turns a transform (world or local rotation) towards or by Euler angles in one of the rotate modes. Adding
// modes and by-forms apply only their own change each step, so several on one target add up.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal sealed class RotationTween : ValueTween
{
    private readonly Transform _transform;
    private readonly bool _local;
    private readonly RotateMode _mode;
    private readonly Vector3 _angles;
    private readonly bool _adding;
    private readonly bool _aboutOwnAxes;
    private Quaternion _startRotation;
    private Quaternion _endRotation;
    private Vector3 _startAngles;
    private Vector3 _endAngles;
    private Vector3 _appliedAngles;

    public RotationTween(Transform transform, bool local, Vector3 angles, float duration, RotateMode mode, bool by)
        : base(transform, duration)
    {
        _transform = transform;
        _local = local;
        _mode = mode;
        _angles = angles;
        _adding = by || mode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd;
        _aboutOwnAxes = mode == RotateMode.LocalAxisAdd;
    }

    private protected override void Capture()
    {
        if (_adding)
        {
            _startAngles = Vector3.Zero;
            _endAngles = _angles;
        }
        else if (_mode == RotateMode.Fast)
        {
            _startRotation = Read();
            _endRotation = EulerAngles.ToRotation(_angles);
        }
        else
        {
            _startAngles = EulerAngles.FromRotation(Read());
            _endAngles = _angles;
        }
    }

    private protected override void SwapEnds()
    {
        (_startRotation, _endRotation) = (_endRotation, _startRotation);
        (_startAngles, _endAngles) = (_endAngles, _startAngles);
    }

    private protected override void Apply(float k, int cycles)
    {
        if (!_adding && _mode == RotateMode.Fast)
        {
            Write(Quaternion.Slerp(_startRotation, _endRotation, k));
            return;
        }
        var angles = _startAngles + ((_endAngles - _startAngles) * (k + cycles));
        if (!_adding)
        {
            Write(EulerAngles.ToRotation(angles));
            return;
        }
        // Undo the turn shown last step and show the new one, about the world (parent) axes or the object's own.
        var undo = Quaternion.Inverse(EulerAngles.ToRotation(_appliedAngles));
        var turn = EulerAngles.ToRotation(angles);
        _appliedAngles = angles;
        Write(_aboutOwnAxes ? Read() * undo * turn : turn * undo * Read());
    }

    private Quaternion Read() => _local ? _transform.LocalRotation : _transform.Rotation;

    private void Write(Quaternion rotation)
    {
        if (_local)
        {
            _transform.LocalRotation = rotation;
        }
        else
        {
            _transform.Rotation = rotation;
        }
    }
}
