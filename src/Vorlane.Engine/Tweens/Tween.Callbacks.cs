// The callbacks a tween raises; setting one replaces the one set before (null removes it).
namespace Vorlane.Engine.Tweens;

public abstract partial class Tween
{
    private Action? _onStart;
    private Action? _onPlay;
    private Action? _onUpdate;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;
    private Action? _onPause;
    private Action? _onRewind;

    /// <summary>Called when a run begins, after the delay (again after a rewind or restart).</summary>
    public Tween OnStart(Action? callback)
    {
        _onStart = callback;
        return this;
    }

    /// <summary>Called on the first step after the tween starts playing (creation, play, restart).</summary>
    public Tween OnPlay(Action? callback)
    {
        _onPlay = callback;
        return this;
    }

    /// <summary>Called after every step that showed a new value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>Called at the end of every cycle.</summary>
    public Tween OnStepComplete(Action? callback)
    {
        _onStepComplete = callback;
        return this;
    }

    /// <summary>Called when the last cycle ends.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Called when the tween is killed (by a call, by target or by auto-kill); not when its target was destroyed.</summary>
    public Tween OnKill(Action? callback)
    {
        _onKill = callback;
        return this;
    }

    /// <summary>Called when a playing tween is paused.</summary>
    public Tween OnPause(Action? callback)
    {
        _onPause = callback;
        return this;
    }

    /// <summary>Called when the tween is rewound.</summary>
    public Tween OnRewind(Action? callback)
    {
        _onRewind = callback;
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
