// Starting and stopping the routines hosted on a component. Main thread.
using System.Collections;

namespace Vorlane.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Starts a routine; its first step runs before this call returns. The name defaults to the
    /// iterator method's name. On an inactive object nothing runs and the handle is already done.
    /// </summary>
    public Routine StartRoutine(IEnumerator body, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        name ??= RoutineNames.Of(body);
        if (!IsAlive || _owner is not { ActiveInHierarchy: true })
        {
            EngineLog.Warning($"Routine {name} was not started: '{Name}' is inactive or destroyed.");
            return new Routine(this, body, name) { IsDone = true, WasStopped = true };
        }
        return Engine.Routines.Start(this, body, name);
    }

    /// <summary>Stops one routine of this component; null or finished handles are ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            Engine.Routines.Stop(routine);
        }
    }

    /// <summary>Stops every routine of this component with that name.</summary>
    public void StopRoutine(string name)
    {
        if (_routines is null)
        {
            return;
        }
        foreach (var routine in _routines.ToArray())
        {
            if (routine.Name == name)
            {
                Engine.Routines.Stop(routine);
            }
        }
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 })
        {
            return;
        }
        foreach (var routine in _routines.ToArray())
        {
            Engine.Routines.Stop(routine);
        }
    }

    /// <summary>Number of routines of this component still running.</summary>
    public int RunningRoutineCount => _routines?.Count ?? 0;

    internal void TrackRoutine(Routine routine) => (_routines ??= []).Add(routine);

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);
}
