// A running routine: a C# iterator hosted on a component, stepped by the frame loop. Main thread.
using System.Collections;

namespace Vorlane.Engine;

/// <summary>Handle of a started routine.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body, string name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    /// <summary>The component the routine runs on.</summary>
    public Component Owner { get; }

    /// <summary>The routine's name (its iterator method's name unless given at start).</summary>
    public string Name { get; }

    /// <summary>Whether the routine ended, by finishing, failing or being stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Whether the routine was stopped before it finished.</summary>
    public bool WasStopped { get; internal set; }

    internal IEnumerator Body { get; }

    internal RoutineWait Wait { get; set; }

    /// <summary>Frame (or fixed step) in which the current wait began.</summary>
    internal long WaitStamp { get; set; }

    internal double ResumeAt { get; set; }

    internal object? WaitTarget { get; set; }

    /// <summary>A routine started by yielding an iterator; it ends with this one.</summary>
    internal Routine? NestedChild { get; set; }

    /// <summary>Routines waiting for this one to end.</summary>
    internal List<Routine>? Waiters { get; set; }

    /// <summary>Stops the routine (same as <see cref="Component.StopRoutine(Routine?)"/>).</summary>
    public void Stop() => Owner.StopRoutine(this);
}
