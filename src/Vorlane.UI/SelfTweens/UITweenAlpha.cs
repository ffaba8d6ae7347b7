// Fades a canvas group by itself when its object is enabled. Its value rule is its own: E × c going up, 1 - (B - E) × c
// going down, so only the pairs 0 to 1 and 1 to 0 interpolate plainly. Main thread, update phase.
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running canvas-group alpha.</summary>
public sealed class UITweenAlpha : SelfTween
{
    [Field] public float speed = 0.5f;

    /// <summary>The group faded; the one on this object when left empty.</summary>
    [Field] public CanvasGroup? CGroup;

    [Field] public float beginAlpha;
    [Field] public float targetAlpha = 1;

    protected override float TimeFactor => speed;

    protected override bool CanStart => CGroup is { IsAlive: true };

    protected override bool Handles(TweenType type) => type is TweenType.once or TweenType.loop or TweenType.pingPang;

    protected override void TakeStart() => CGroup ??= GetComponent<CanvasGroup>();

    protected override void Apply(float c)
    {
        if (CGroup is { IsAlive: true } group)
        {
            group.Alpha = beginAlpha <= targetAlpha ? targetAlpha * c : 1 - ((beginAlpha - targetAlpha) * c);
        }
    }

    protected override void ShowEnd(bool atStart) => CGroup!.Alpha = atStart ? beginAlpha : targetAlpha;
}
