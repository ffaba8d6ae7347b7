// Listener on an animator state that holds the scripts' callbacks for that state and fires them on entry, every
// frame at or past their point of the state's time, and on exit. The looping and persistent modes belong to the
// state: the last registration that added an event sets them for all. Lists are walked by index against their
// current length, so a callback may add or remove callbacks of its own state. Main thread, animation phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The callbacks of one animator state.</summary>
public sealed class DGS_StateManagerSMB : StateListener
{
    /// <summary>The condition name left in place when the state machine names none.</summary>
    public const string DefaultConditionName = "default";

    // A point of the state's time passes the test only above this; the sentinels lie below it.
    private const float LowestProgress = -0.0001f;

    public string conditionName = DefaultConditionName;
    public float callbackProgress;
    public AnimCallback? callback;
    public bool isLoopCallback;
    public bool isPersistCallback;
    public List<AnimEvent> animEvents = [];
    public List<AnimEvent> removeAnimEvents = [];

    /// <summary>Adds an event, unless a persistent registration finds one at the same point; then sets the state's modes.</summary>
    public void RegisterAnimCallback(AnimCallback cb, float progress, bool isLoop, bool isPersist)
    {
        if (isPersist && animEvents.Exists(e => e.initProgress == progress))
        {
            return;
        }
        animEvents.Add(new AnimEvent { callback = cb, callbackProgress = progress, initProgress = progress });
        isPersistCallback = isPersist;
        isLoopCallback = isLoop;
    }

    /// <summary>Drops every event of the state.</summary>
    public void RemoveCallback() => animEvents.Clear();

    /// <summary>Writes where each event fires next to the log.</summary>
    public void CheckAnimCallback()
    {
        foreach (var animEvent in animEvents)
        {
            EngineLog.Info($"DGS_StateManagerSMB {conditionName}: callbackProgress {animEvent.callbackProgress}");
        }
    }

    public override void OnStateEnter(Animator animator, StateProgress state, int layer)
    {
        foreach (var spent in animEvents)
        {
            if (spent.callback is null)
            {
                removeAnimEvents.Add(spent);
            }
        }
        foreach (var spent in removeAnimEvents)
        {
            animEvents.Remove(spent);
        }
        removeAnimEvents.Clear();
        for (int i = 0; i < animEvents.Count; i++)
        {
            var animEvent = animEvents[i];
            if (animEvent.callbackProgress == MecanimParam.AniCallEnter && animEvent.callback is { } cb)
            {
                cb();
                Spend(animEvent);
            }
        }
    }

    public override void OnStateUpdate(Animator animator, StateProgress state, int layer)
    {
        for (int i = 0; i < animEvents.Count; i++)
        {
            var animEvent = animEvents[i];
            if (animEvent.callback is not { } cb)
            {
                continue;
            }
            if (animEvent.callbackProgress == MecanimParam.AniCallPerFrame)
            {
                cb();
                continue;
            }
            if (state.NormalizedTime < animEvent.callbackProgress || animEvent.callbackProgress <= LowestProgress)
            {
                continue;
            }
            if (!animEvent.isInvoked)
            {
                cb();
            }
            if (isLoopCallback)
            {
                animEvent.callbackProgress += 1;
            }
            else if (isPersistCallback)
            {
                animEvent.isInvoked = true;
            }
            else
            {
                animEvent.callback = null;
            }
        }
    }

    public override void OnStateExit(Animator animator, StateProgress state, int layer)
    {
        for (int i = 0; i < animEvents.Count; i++)
        {
            var animEvent = animEvents[i];
            bool due = animEvent.callbackProgress >= 1 || animEvent.callbackProgress == MecanimParam.AniCallExit;
            if (due && animEvent.callback is { } cb)
            {
                cb();
                Spend(animEvent);
            }
            animEvent.isInvoked = false;
            animEvent.callbackProgress = animEvent.initProgress;
        }
    }

    private void Spend(AnimEvent animEvent)
    {
        if (!isPersistCallback)
        {
            animEvent.callback = null;
        }
    }
}
