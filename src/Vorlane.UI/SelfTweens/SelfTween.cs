// The shared clock of the self-running UI tweens: each starts by itself when its object is enabled, waits its delay,
// then drives one value every frame from an animation curve of local time × speed. The members say what value they
// drive and which play types they handle; a type they do not handle does nothing while playing. The curve holds its
// end values outside its keys, which the loop and ping-pong ends test for. Main thread, update phase.
using Vorlane.Engine;

namespace Lumaro;

/// <summary>Base of the self-running UI tweens.</summary>
public abstract class SelfTween : Component
{
    /// <summary>Maps local time × speed to the progress c.</summary>
    [Field] public Curve curve = Curve.EaseInOut(0, 0, 1, 1);

    [Field] public TweenType playType = TweenType.once;

    /// <summary>Seconds between <see cref="Play"/> and the start.</summary>
    [Field] public float delay = 1;

    /// <summary>Advance on real frame time when set, on game time otherwise.</summary>
    [Field] public bool IgnoreTimeScale = true;

    [Field] public bool isplay;

    protected float curveSpeed;
    protected float timeSpeed;
    protected float pingpangDirection = 1;
    protected int onceDirection = 1;

    /// <summary>The last progress applied.</summary>
    public float Progress => curveSpeed;

    /// <summary>Factor from local time to curve time.</summary>
    protected abstract float TimeFactor { get; }

    /// <summary>Whether this member plays the type.</summary>
    protected abstract bool Handles(TweenType type);

    /// <summary>Whether the member has what it drives; without it the tween never starts.</summary>
    protected virtual bool CanStart => true;

    /// <summary>Shows the value at progress <paramref name="c"/> (not clamped: a curve that overshoots overshoots).</summary>
    protected abstract void Apply(float c);

    /// <summary>Puts the value at the start (forward) or the end (backward).</summary>
    protected abstract void ShowEnd(bool atStart);

    /// <summary>Takes the present value as the start value, when the member does.</summary>
    protected virtual void TakeStart()
    {
    }

    /// <summary>Unless playing, starts after <see cref="delay"/>: forward for true, backward from the end for false.</summary>
    public void Play(bool t)
    {
        if (isplay)
        {
            return;
        }
        onceDirection = t ? 1 : -1;
        Invoke(nameof(ResetStart), delay);
    }

    /// <summary>Puts the value at its start (or end, backward) and starts playing.</summary>
    public void ResetStart()
    {
        if (!CanStart)
        {
            return;
        }
        if (onceDirection > 0)
        {
            ShowEnd(atStart: true);
            curveSpeed = 0;
            timeSpeed = 0;
        }
        else
        {
            ShowEnd(atStart: false);
            curveSpeed = 1;
            timeSpeed = 1 / TimeFactor;
        }
        isplay = true;
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<SelfTween>(nameof(ResetStart), static tween => tween.ResetStart());
    }

    protected override void OnEnable()
    {
        TakeStart();
        Play(true);
    }

    protected override void Update()
    {
        if (!isplay || !Handles(playType))
        {
            return;
        }
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        switch (playType)
        {
            case TweenType.once:
            case TweenType.onceForList:
                timeSpeed += dt * onceDirection;
                Step();
                if ((onceDirection > 0 && curveSpeed >= Last) || (onceDirection < 0 && curveSpeed <= First))
                {
                    isplay = false;
                    OnOnceEnded();
                }
                break;
            case TweenType.loop:
                timeSpeed += dt;
                Step();
                if (curveSpeed == Last)
                {
                    ResetStart();
                }
                break;
            case TweenType.pingPang:
                PingPong(dt);
                break;
            case TweenType.pingPangByTime:
                PingPongByTime(dt);
                break;
        }
    }

    /// <summary>Runs after a once type has stopped at its end.</summary>
    protected virtual void OnOnceEnded()
    {
    }

    /// <summary>One ping-pong step after the scaled-time count of the timed type.</summary>
    protected virtual void PingPongByTime(float dt)
    {
    }

    /// <summary>
    /// One step of the timed ping-pong: its time counts on the game clock whatever the curve runs on; true (with the
    /// count back at 0 and playing stopped) once <paramref name="limit"/> seconds have been reached.
    /// </summary>
    protected bool PingPongUntil(float limit, ref float elapsed, float dt)
    {
        elapsed += Time.DeltaTime;
        PingPong(dt);
        if (limit > elapsed)
        {
            return false;
        }
        elapsed = 0;
        isplay = false;
        return true;
    }

    protected void PingPong(float dt)
    {
        timeSpeed += dt * pingpangDirection;
        Step();
        if (curveSpeed == Last)
        {
            pingpangDirection = -1;
        }
        else if (curveSpeed == First)
        {
            pingpangDirection = 1;
        }
    }

    private float First => curve.Keys.Count > 0 ? curve.Keys[0].Value : 0;

    private float Last => curve.Keys.Count > 0 ? curve.Keys[^1].Value : 0;

    private void Step()
    {
        curveSpeed = curve.Evaluate(timeSpeed * TimeFactor);
        Apply(curveSpeed);
    }
}
