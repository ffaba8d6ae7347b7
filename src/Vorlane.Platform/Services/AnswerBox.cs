// Holds one answer that a service gives on any thread, for a main-thread routine that waits for it.
namespace Vorlane.Platform.Services;

/// <summary>A one-time answer slot, safe to fill from another thread.</summary>
public sealed class AnswerBox<T> where T : class
{
    private T? _value;

    /// <summary>The answer, once set.</summary>
    public T? Value => Volatile.Read(ref _value);

    /// <summary>Whether the answer has arrived.</summary>
    public bool IsSet => Value is not null;

    /// <summary>Stores the answer; the first one counts.</summary>
    public void Set(T value) => Interlocked.CompareExchange(ref _value, value, null);
}
