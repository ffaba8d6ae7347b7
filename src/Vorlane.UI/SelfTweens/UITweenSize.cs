// Resizes a UI rectangle's size delta by itself when its object is enabled, from the size it has then.
// Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running size delta.</summary>
public sealed class UITweenSize : VectorSelfTween
{
    /// <summary>The rectangle resized; this object's when left empty.</summary>
    [Field] public RectTransform? TargetObj;

    [Field] public Vector2 targetSize;

    private Vector2 beginSize;

    protected override Vector3 Begin => new(beginSize, 0);

    protected override Vector3 End => new(targetSize, 0);

    protected override bool Handles(TweenType type) => type is TweenType.once or TweenType.loop or TweenType.pingPang;

    protected override void TakeStart()
    {
        TargetObj ??= RectTransform;
        beginSize = TargetObj?.SizeDelta ?? Vector2.Zero;
    }

    protected override void Set(Vector3 value)
    {
        if (TargetObj is { IsAlive: true } target)
        {
            target.SizeDelta = new Vector2(value.X, value.Y);
        }
    }
}
