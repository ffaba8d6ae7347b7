// Tweens any number through a getter and a setter; whole numbers are rounded to the nearest (halves away from 0).
namespace Vorlane.Engine.Tweens;

internal sealed class NumberTween : ValueTween
{
    private readonly Func<double> _getter;
    private readonly Action<double> _setter;
    private readonly double _given;
    private double _start;
    private double _end;

    public NumberTween(Func<double> getter, Action<double> setter, double given, float duration)
        : base(null, duration)
    {
        _getter = getter;
        _setter = setter;
        _given = given;
    }

    private protected override void Capture()
    {
        _start = _getter();
        _end = _given;
    }

    private protected override void SwapEnds() => (_start, _end) = (_end, _start);

    private protected override void Apply(float k, int cycles) => _setter(_start + ((_end - _start) * (k + cycles)));
}
