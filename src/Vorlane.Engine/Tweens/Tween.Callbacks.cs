// The callbacks a tween raises; setting one replaces the one set before (null removes it).
namespace Vorlane.Engine.Tweens;

public abstract partial class Tween
{
    // Apart from the tween, so a tween without callbacks stays small in the frame's sweep.
    private TweenCallbacks? _callbacks;

    private TweenCallbacks Callbacks => _callbacks ??= new TweenCallbacks();

    /// <summary>Called when a run begins, after the delay (again after a rewind or restart).</summary>
    public Tween OnStart(Action? callback)
    {
        Callbacks.Start = callback;
        return this;
    }

    /// <summary>Called on the first step after the tween starts playing (creation, play, restart).</summary>
    public Tween OnPlay(Action? callback)
    {
        Callbacks.Play = callback;
        return this;
    }

    /// <summary>Called after every step that showed a new value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        Callbacks.Update = callback;
        return this;
    }

    /// <summary>Called at the end of every cycle.</summary>
    public Tween OnStepComplete(Action? callback)
    {
        Callbacks.StepComplete = callback;
        return this;
    }

    /// <summary>Called when the last cycle ends.</summary>
    public Tween OnComplete(Action? callback)
    {
        Callbacks.Complete = callback;
        return this;
    }

    /// <summary>Called when the tween is killed (by a call, by target or by auto-kill); not when its target was destroyed.</summary>
    public Tween OnKill(Action? callback)
    {
        Callbacks.Kill = callback;
        return this;
    }

    /// <summary>Called when a playing tween is paused.</summary>
    public Tween OnPause(Action? callback)
    {
        Callbacks.Pause = callback;
        return this;
    }

    /// <summary>Called when the tween is rewound.</summary>
    public Tween OnRewind(Action? callback)
    {
        Callbacks.Rewind = callback;
        return this;
    }

    private protected static void Raise(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "tween callback");
        }
    }
}
