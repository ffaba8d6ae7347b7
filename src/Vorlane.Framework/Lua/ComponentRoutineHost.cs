// Runs the script waits' host routines on one component (the main object) with the engine's waits.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal sealed class ComponentRoutineHost(Component host) : ILuaRoutineHost
{
    public object StartRoutine(IEnumerator routine) => host.StartRoutine(routine);

    public void StopRoutine(object handle) => host.StopRoutine(handle as Routine);

    public object? SecondsWait(float seconds) => new WaitSeconds(seconds);

    public object? FixedStepWait() => WaitFixedStep.Instance;

    public object? EndOfFrameWait() => WaitEndOfFrame.Instance;
}
