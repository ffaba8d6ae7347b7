// What the routine helpers need from the engine: a component that runs host routines, and the wait
// objects those routines yield. The framework implements it over the main object.
using System.Collections;

namespace Vorlane.Lua;

public interface ILuaRoutineHost
{
    /// <summary>Starts a host routine; returns its handle.</summary>
    object StartRoutine(IEnumerator routine);

    void StopRoutine(object handle);

    /// <summary>What a routine yields to wait this many seconds of game time.</summary>
    object? SecondsWait(float seconds);

    /// <summary>What a routine yields to wait for the next fixed step.</summary>
    object? FixedStepWait();

    /// <summary>What a routine yields to wait for the end of the frame.</summary>
    object? EndOfFrameWait();
}
