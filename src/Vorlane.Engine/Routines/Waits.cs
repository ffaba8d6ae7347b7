// What a routine may yield. A null yield waits for the next frame; an IEnumerator runs nested;
// a Routine, LoadOperation or Task is waited for until done.
namespace Vorlane.Engine;

/// <summary>Waits this many seconds of scaled game time.</summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>The wait in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Waits this many seconds of real time, ignoring the time scale.</summary>
public sealed class WaitUnscaledSeconds(float seconds)
{
    /// <summary>The wait in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Waits for the next fixed step; the routine resumes right after that step's fixed updates.</summary>
public sealed class WaitFixedStep
{
    /// <summary>A shared instance; the wait has no state.</summary>
    public static readonly WaitFixedStep Instance = new();
}

/// <summary>Waits for the end of the frame, after drawing.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>A shared instance; the wait has no state.</summary>
    public static readonly WaitEndOfFrame Instance = new();
}

/// <summary>A wait polled once per frame in the routines phase until it stops asking to wait.</summary>
public abstract class WaitCondition
{
    /// <summary>True while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }
}

/// <summary>Waits until the predicate is true.</summary>
public sealed class WaitUntil(Func<bool> predicate) : WaitCondition
{
    /// <inheritdoc />
    public override bool KeepWaiting => !predicate();
}

/// <summary>Waits while the predicate is true.</summary>
public sealed class WaitWhile(Func<bool> predicate) : WaitCondition
{
    /// <inheritdoc />
    public override bool KeepWaiting => predicate();
}
