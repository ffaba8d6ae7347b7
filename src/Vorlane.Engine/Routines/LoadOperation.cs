// A piece of work that finishes on a later frame (bundle open, asset load, scene load); routines
// can yield it. Progress and completion are written on the main thread.
namespace Vorlane.Engine;

/// <summary>Work in progress with a progress value; yield it from a routine to wait for it.</summary>
public class LoadOperation
{
    private Action<LoadOperation>? _completed;

    /// <summary>Whether the work is finished (successfully or not).</summary>
    public bool IsDone { get; private set; }

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Called once when the work is done; called at once if it already is.</summary>
    public event Action<LoadOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    /// <summary>Marks the work done and tells the listeners.</summary>
    protected internal void Finish()
    {
        if (IsDone)
        {
            return;
        }
        Progress = 1f;
        IsDone = true;
        var completed = _completed;
        _completed = null;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "load completion callback");
        }
    }
}
