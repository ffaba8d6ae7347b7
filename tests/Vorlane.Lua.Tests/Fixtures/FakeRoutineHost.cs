// A routine host for tests: runs the first step at start, like the engine, and steps the routines
// whose current wait is of the kind the test releases.
using System.Collections;

namespace Vorlane.Lua.Tests.Fixtures;

public sealed class FakeRoutineHost : ILuaRoutineHost
{
    public sealed record Seconds(float Value);

    public static readonly object FixedStep = "fixed step";
    public static readonly object EndOfFrame = "end of frame";

    public List<IEnumerator> Running { get; } = [];

    public object StartRoutine(IEnumerator routine)
    {
        if (routine.MoveNext())
        {
            Running.Add(routine);
        }
        return routine;
    }

    public void StopRoutine(object handle) => Running.Remove((IEnumerator)handle);

    public object? SecondsWait(float seconds) => new Seconds(seconds);

    public object? FixedStepWait() => FixedStep;

    public object? EndOfFrameWait() => EndOfFrame;

    /// <summary>Steps every routine whose current wait matches; returns how many were stepped.</summary>
    public int Release(Func<object?, bool> matches)
    {
        List<IEnumerator> ready = Running.Where(r => matches(r.Current)).ToList();
        foreach (IEnumerator routine in ready)
        {
            if (!routine.MoveNext())
            {
                Running.Remove(routine);
            }
        }
        return ready.Count;
    }
}
