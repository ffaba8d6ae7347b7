// A jump: the target travels to the end position (eased) while hopping the given number of parabolic arcs of
// the given height above the straight line (on plain time, so every hop is the same shape).
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal sealed class JumpTween : ValueTween
{
    private readonly Transform _transform;
    private readonly bool _local;
    private readonly Vector3 _given;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _start;
    private Vector3 _end;

    public JumpTween(Transform transform, bool local, Vector3 end, float power, int jumps, float duration)
        : base(transform, duration)
    {
        _transform = transform;
        _local = local;
        _given = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    private protected override void Capture()
    {
        _start = _local ? _transform.LocalPosition : _transform.Position;
        _end = _given;
    }

    private protected override void SwapEnds() => (_start, _end) = (_end, _start);

    private protected override void Apply(float k, int cycles)
    {
        var position = _start + ((_end - _start) * (k + cycles));
        float hop = RawFraction * _jumps;
        float part = hop - MathF.Floor(hop);
        position.Y += RawFraction >= 1 ? 0 : _power * 4 * part * (1 - part);
        if (_local)
        {
            _transform.LocalPosition = position;
        }
        else
        {
            _transform.Position = position;
        }
    }
}
