// The monster game's second chainable tween object: single tweens only (no sequences, no loops), transform moves
// in world units, a material's main colour on its own 0-1 scale, and a per-axis position shake. It leaves the
// engine's defaults to DGS_Tweelo.Init. Any call once the tween has been killed does nothing. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using static Vorlane.ScriptTweenMakers;

namespace Vorlane.Games.Monster;

/// <summary>A single tween on a transform or a material as the monster game's scripts build and control it.</summary>
public sealed class DGS_TweeloEx : ScriptTween<DGS_TweeloEx>
{
    /// <summary>How far each shake offset may turn from the last, in degrees.</summary>
    public const float ShakeRandomness = 90f;

    private DGS_TweeloEx(ValueTween tween)
        : base(tween)
    {
    }

    protected override bool IsInert => Current.IsKilled;

    /// <summary>Kills every tween of the target without completing it.</summary>
    public static void DOKill(Transform? target) => DGS_Tweelo.DOKill(target);

    public static DGS_TweeloEx MoveTo(Transform target, Vector3 position, float duration) =>
        new(Tweening.Move(target, position, Padded(duration)));

    /// <summary>Moves the world position by the offset in world units; moves by add up.</summary>
    public static DGS_TweeloEx MoveBy(Transform target, Vector3 offset, float duration) =>
        new(Tweening.MoveBy(target, offset, Padded(duration)));

    /// <summary>Tweens the material's main colour to the colour, given 0-1 as the material keeps it.</summary>
    public static DGS_TweeloEx ColorTo(Material target, Color color, float duration) =>
        new(Tweening.Color(target, color, Padded(duration)));

    /// <summary>Shakes the position with a strength per axis; the duration goes to the engine as given.</summary>
    public static DGS_TweeloEx ShakeTo(Transform target, float duration, Vector3 strength, int vibrato) =>
        new(Tweening.Shake(target, TransformProperty.Position, duration, strength, vibrato, ShakeRandomness, snapping: false));

    /// <summary>The same as <see cref="ScriptTween{TSelf}.Ease"/>.</summary>
    public DGS_TweeloEx SetEase(Ease ease) => Ease(ease);

    /// <summary>Runs the tween from its given value to the present one.</summary>
    public DGS_TweeloEx From()
    {
        TryFrom();
        return this;
    }
}
