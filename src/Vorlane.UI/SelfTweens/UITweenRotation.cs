// Turns the world Euler angles by itself when its object is enabled, from the angles it has then; scripts may flip
// the turn's direction about z. Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running world rotation.</summary>
public sealed class UITweenRotation : VectorSelfTween
{
    /// <summary>The object turned; this one when left empty.</summary>
    [Field] public Transform? TargetObj;

    [Field] public Vector3 tagetRotation;

    private Vector3 beginrotation;

    protected override Vector3 Begin => beginrotation;

    protected override Vector3 End => tagetRotation;

    protected override bool Handles(TweenType type) => type is TweenType.once or TweenType.loop or TweenType.pingPang;

    /// <summary>Makes the z turn negative (true) or positive (false), and starts again after the delay.</summary>
    public void ChangeRotationDirection(bool t)
    {
        float z = MathF.Abs(tagetRotation.Z);
        tagetRotation = tagetRotation with { Z = t ? -z : z };
        Invoke(nameof(ResetStart), delay);
    }

    protected override void TakeStart()
    {
        TargetObj ??= Transform;
        beginrotation = TargetObj.WorldEulerAngles;
    }

    protected override void Set(Vector3 value)
    {
        if (TargetObj is { IsAlive: true } target)
        {
            target.WorldEulerAngles = value;
        }
    }
}
