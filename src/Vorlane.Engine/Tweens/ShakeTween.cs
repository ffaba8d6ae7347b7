// A shake: the value jumps between random offsets, each at most the strength on every axis, and comes back to
// rest where it started. Vibrato is offsets per second; randomness (degrees) how far each new direction may turn
// away from the reverse of the last (0 a plain back and forth); with fade-out the offsets shrink towards the end.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal sealed class ShakeTween : ValueTween
{
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _snapping;
    private readonly bool _fadeOut;
    private readonly RandomSource _random;
    private TransformOffset _offset;
    private Vector3[] _points = [];

    public ShakeTween(Transform transform, TransformProperty property, float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut, RandomSource random)
        : base(transform, duration)
    {
        _offset = new TransformOffset(transform, property);
        _strength = Vector3.Abs(strength);
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0, 180);
        _snapping = snapping;
        _fadeOut = fadeOut;
        _random = random;
    }

    private protected override void Capture()
    {
        _offset.CaptureBase();
        // At rest at both ends, random offsets between.
        int segments = Math.Max(2, (int)MathF.Round(_vibrato * Duration));
        _points = new Vector3[segments + 1];
        var direction = RandomDirection();
        for (int i = 1; i < segments; i++)
        {
            direction = i == 1 ? direction : TurnAway(-direction);
            float fade = _fadeOut ? 1 - ((i - 1) / (float)(segments - 1)) : 1;
            _points[i] = direction * _strength * fade;
        }
    }

    // A shake is the same both ways round.
    private protected override void SwapEnds()
    {
    }

    private protected override void Apply(float k, int cycles)
    {
        if (_points.Length == 0)
        {
            return;
        }
        int segments = _points.Length - 1;
        float along = Math.Clamp(RawFraction, 0, 1) * segments;
        int index = Math.Min((int)along, segments - 1);
        var offset = Vector3.Lerp(_points[index], _points[index + 1], along - index);
        if (_snapping)
        {
            offset = new Vector3(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
        }
        _offset.Show(offset);
    }

    private Vector3 RandomDirection()
    {
        while (true)
        {
            var v = new Vector3(Next(), Next(), Next());
            float length = v.Length();
            if (length > 1e-3f && length <= 1)
            {
                return v / length;
            }
        }
    }

    private Vector3 TurnAway(Vector3 direction)
    {
        if (_randomness <= 0)
        {
            return direction;
        }
        var axis = Vector3.Cross(direction, RandomDirection());
        if (axis.LengthSquared() < 1e-6f)
        {
            return direction;
        }
        float angle = Next() * _randomness * (MathF.PI / 180);
        return Vector3.Normalize(Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }

    private float Next() => _random.Range(-1f, 1f);
}
