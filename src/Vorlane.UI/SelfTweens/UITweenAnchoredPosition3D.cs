// Moves a UI rectangle's anchored 3D position by itself when its object is enabled, from where it stands then.
// Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running anchored 3D position.</summary>
public sealed class UITweenAnchoredPosition3D : VectorSelfTween
{
    /// <summary>The rectangle moved; this object's when left empty.</summary>
    [Field] public RectTransform? TargetObj;

    [Field] public Vector3 targetPosition;

    private Vector3 beginPosition;

    protected override Vector3 Begin => beginPosition;

    protected override Vector3 End => targetPosition;

    protected override bool Handles(TweenType type) => type is TweenType.once or TweenType.loop or TweenType.pingPang;

    protected override void TakeStart()
    {
        TargetObj ??= RectTransform;
        beginPosition = TargetObj?.AnchoredPosition3D ?? Vector3.Zero;
    }

    protected override void Set(Vector3 value)
    {
        if (TargetObj is { IsAlive: true } target)
        {
            target.AnchoredPosition3D = value;
        }
    }
}
