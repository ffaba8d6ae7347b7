// A list of parameterless callbacks raised together (a button's click). A failing callback is logged and the
// others still run. Main thread.
namespace Vorlane.Engine;

/// <summary>Callbacks added by code or scripts, called in the order added.</summary>
public sealed class CallbackList
{
    private readonly List<Action> _listeners = [];

    /// <summary>Number of callbacks.</summary>
    public int Count => _listeners.Count;

    /// <summary>Adds a callback.</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    /// <summary>Removes the first occurrence of a callback; false when it was not there.</summary>
    public bool RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes every callback.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every callback (a snapshot: callbacks added or removed meanwhile take effect next time).</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, "callback");
            }
        }
    }
}
