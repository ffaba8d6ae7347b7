// Starts value-returning routines on engine components. Main thread.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Helpers for routines that end with a value.</summary>
public static class ComponentEx
{
    /// <summary>Starts <paramref name="coroutine"/> on <paramref name="obj"/> and returns the handle that will hold its value.</summary>
    public static Coroutine<T> StartCoroutine<T>(this Component obj, IEnumerator coroutine)
    {
        var result = new Coroutine<T>();
        result.coroutine = obj.StartRoutine(result.Step(coroutine));
        return result;
    }
}
