// Moves a local position by itself when its object is enabled, from where it stands then. A single run may go on
// to a back position; the timed ping-pong counts its time on the game clock. Main thread, update phase.
using System.Numerics;
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Self-running local position.</summary>
public sealed class UITweenPosition : VectorSelfTween
{
    /// <summary>The object moved; this one when left empty.</summary>
    [Field] public Transform? TargetObj;

    [Field] public Vector3 tagetPosition;

    /// <summary>After a single run, go on from where it ended to <see cref="BackPosition"/> (and again at each end).</summary>
    [Field] public bool needBack;

    [Field] public Vector3 BackPosition;

    /// <summary>Game seconds the timed ping-pong lasts.</summary>
    [Field] public float pingPangTime;

    private Vector3 beginposition;
    private float pingPangCurrentTime;

    protected override Vector3 Begin => beginposition;

    protected override Vector3 End => tagetPosition;

    protected override bool Handles(TweenType type) => type is >= TweenType.once and <= TweenType.pingPangByTime;

    protected override void TakeStart()
    {
        TargetObj ??= Transform;
        beginposition = TargetObj.LocalPosition;
    }

    protected override void Set(Vector3 value)
    {
        if (TargetObj is { IsAlive: true } target)
        {
            target.LocalPosition = value;
        }
    }

    protected override void OnOnceEnded()
    {
        if (needBack && TargetObj is { IsAlive: true } target)
        {
            beginposition = target.LocalPosition;
            tagetPosition = BackPosition;
            ResetStart();
        }
    }

    protected override void PingPongByTime(float dt)
    {
        if (PingPongUntil(pingPangTime, ref pingPangCurrentTime, dt))
        {
            Set(beginposition);
        }
    }
}
