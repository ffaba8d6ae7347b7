// A punch: the value swings out towards the punch and back past its start, the swings dying away, and comes to
// rest where it started. Vibrato is the number of swings; elasticity how far the back swings go (0 none, 1 as
// far as the forward ones).
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal sealed class PunchTween : ValueTween
{
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private TransformOffset _offset;

    public PunchTween(Transform transform, TransformProperty property, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(transform, duration)
    {
        _offset = new TransformOffset(transform, property);
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0, 1);
    }

    private protected override void Capture() => _offset.CaptureBase();

    // A punch has no far end to turn around.
    private protected override void SwapEnds()
    {
    }

    private protected override void Apply(float k, int cycles) => _offset.Show(_punch * Swing(k));

    private float Swing(float k)
    {
        if (k <= 0 || k >= 1)
        {
            return 0;
        }
        float wave = MathF.Sin(2 * MathF.PI * _vibrato * k);
        return (wave < 0 ? wave * _elasticity : wave) * (1 - k);
    }
}
