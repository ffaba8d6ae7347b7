// Colour tweens: the whole colour or the alpha alone, of whatever the subclass reads and writes.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

/// <summary>
/// Blends between two colours as four-part vectors: Capture takes the start from the subclass's
/// Read, SwapEnds exchanges the ends, and Apply hands the blend to Write.
/// </summary>
internal abstract class ColorTween : ValueTween
{
    private readonly Color _given;
    private readonly bool _alphaOnly;
    private Vector4 _start;
    private Vector4 _end;

    protected ColorTween(object target, Color given, float duration, bool alphaOnly)
        : base(target, duration)
    {
        _given = given;
        _alphaOnly = alphaOnly;
    }

    protected abstract Color Read();

    protected abstract void Write(Color color);

    private protected override void Capture()
    {
        var start = Read();
        _start = start.ToVector4();
        _end = (_alphaOnly ? start.WithAlpha(_given.A) : _given).ToVector4();
    }

    private protected override void SwapEnds() => (_start, _end) = (_end, _start);

    private protected override void Apply(float k, int cycles)
    {
        // Cycles adds whole start-to-end changes: alpha 0 to 0.5 at k 0.5 with cycles 1 gives
        // 0.75.
        var value = Color.FromVector4(_start + ((_end - _start) * (k + cycles)));
        // Reads afresh so that red, green and blue set elsewhere during an alpha-only tween are
        // kept.
        Write(_alphaOnly ? Read().WithAlpha(value.A) : value);
    }
}
