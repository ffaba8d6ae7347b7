// Scales by itself when its object is enabled: its start scale is never taken, so it grows from nothing; it may
// scale a list of objects instead, or ping-pong for a set game time and switch itself off. Needs its target set.
// Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running local scale.</summary>
public sealed class UITweenScale : VectorSelfTween
{
    /// <summary>The object scaled; it must be set (there is no default).</summary>
    [Field] public Transform? TargetObj;

    /// <summary>The objects the list type scales.</summary>
    [Field] public List<Transform> TargetList = [];

    [Field] public Vector3 tagetScale = Vector3.One;

    /// <summary>Where the timed ping-pong and the list type start from.</summary>
    [Field] public Vector3 pingPangTimeStartScale = Vector3.One;

    /// <summary>Game seconds the timed ping-pong lasts.</summary>
    [Field] public float pingPangTime;

    /// <summary>Switch this object off when the timed ping-pong ends.</summary>
    [Field] public bool pingPangAutoDisable;

    private readonly Vector3 beginscale = Vector3.Zero;
    private float pingPangCurrentTime;

    protected override Vector3 Begin => playType == TweenType.pingPangByTime ? pingPangTimeStartScale : beginscale;

    protected override Vector3 End => tagetScale;

    protected override bool CanStart => TargetObj is { IsAlive: true };

    protected override bool Handles(TweenType type) => type is >= TweenType.once and <= TweenType.onceForList;

    protected override void Apply(float c)
    {
        if (playType != TweenType.onceForList)
        {
            base.Apply(c);
            return;
        }
        foreach (var item in TargetList)
        {
            if (item is { IsAlive: true })
            {
                item.LocalScale = tagetScale * c;
            }
        }
    }

    protected override void ShowEnd(bool atStart)
    {
        Set(atStart ? beginscale : tagetScale);
        if (atStart && playType is TweenType.pingPangByTime or TweenType.onceForList)
        {
            Set(pingPangTimeStartScale);
        }
    }

    protected override void Set(Vector3 value)
    {
        if (TargetObj is { IsAlive: true } target)
        {
            target.LocalScale = value;
        }
    }

    protected override void PingPongByTime(float dt)
    {
        if (PingPongUntil(pingPangTime, ref pingPangCurrentTime, dt))
        {
            Set(Begin);
            timeSpeed = 0;
            if (pingPangAutoDisable)
            {
                SceneObject.SetActive(false);
            }
        }
    }
}
