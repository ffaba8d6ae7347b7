// Base of the recording service doubles: records every call with its arguments and holds the answer callbacks so a
// test can fire them later, from any thread. Thread-safe.
namespace Vorlane.Platform.Services;

/// <summary>Records calls and holds answers for a test to fire.</summary>
public abstract class RecordingService
{
    private readonly object _lock = new();
    private readonly List<ServiceCall> _calls = [];
    private readonly Dictionary<string, Delegate> _waiting = new(StringComparer.Ordinal);

    /// <summary>Every call in the order it arrived.</summary>
    public IReadOnlyList<ServiceCall> Calls
    {
        get
        {
            lock (_lock)
            {
                return [.. _calls];
            }
        }
    }

    /// <summary>The names of the calls, in order.</summary>
    public IReadOnlyList<string> Names => [.. Calls.Select(c => c.Name)];

    /// <summary>The last call of that name.</summary>
    public ServiceCall Last(string name) => Calls.Last(c => c.Name == name);

    /// <summary>Fires the answer the last call of that name left waiting.</summary>
    public void Fire<T>(string name, T value)
    {
        Delegate answer;
        lock (_lock)
        {
            answer = _waiting[name];
        }
        ((Action<T>)answer)(value);
    }

    protected void Record(string name, params object?[] args)
    {
        lock (_lock)
        {
            _calls.Add(new ServiceCall(name, args));
        }
    }

    protected void Hold(string name, Delegate answer)
    {
        lock (_lock)
        {
            _waiting[name] = answer;
        }
    }
}
