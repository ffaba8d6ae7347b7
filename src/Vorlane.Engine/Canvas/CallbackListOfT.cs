// A list of one-argument callbacks raised together (a control's value-changed or end-edit). A failing callback is
// logged and the others still run. Main thread.
namespace Vorlane.Engine;

/// <summary>Callbacks taking the new value, added by code or scripts, called in the order added.</summary>
public sealed class CallbackList<T>
{
    private readonly List<Action<T>> _listeners = [];
    private Action<T>[] _snapshot = [];
    private bool _changed;

    /// <summary>Number of callbacks.</summary>
    public int Count => _listeners.Count;

    /// <summary>Adds a callback.</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _changed = true;
    }

    /// <summary>Removes the first occurrence of a callback; false when it was not there.</summary>
    public bool RemoveListener(Action<T> listener)
    {
        _changed = true;
        return _listeners.Remove(listener);
    }

    /// <summary>Removes every callback.</summary>
    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    /// <summary>Calls every callback with <paramref name="value"/> (a snapshot: changes meanwhile take effect next time).</summary>
    public void Invoke(T value)
    {
        if (_changed)
        {
            // The snapshot is kept between calls, so a control that reports every frame does not allocate.
            _snapshot = [.. _listeners];
            _changed = false;
        }
        foreach (var listener in _snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, "callback");
            }
        }
    }
}
