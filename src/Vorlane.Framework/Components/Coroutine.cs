// A routine that ends with a value: it steps an inner routine on an engine component and stops at
// the first value of type T, or at the inner routine's failure. Main thread, routine phases.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The handle and result of a routine started through <see cref="ComponentEx.StartCoroutine{T}"/>.</summary>
public sealed class Coroutine<T>
{
    /// <summary>The value the inner routine produced, or the default of T until it has.</summary>
    public T? returnVal;

    /// <summary>The exception that ended the inner routine, or null.</summary>
    public Exception? e;

    /// <summary>The engine's handle of the stepping routine.</summary>
    public Routine? coroutine;

    /// <summary>Rethrows the failure of the inner routine, else returns its value.</summary>
    public T? Value
    {
        get
        {
            if (e != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
            }
            return returnVal;
        }
    }

    /// <summary>Forgets the routine handle and the value.</summary>
    public void Dispose()
    {
        coroutine = null;
        returnVal = default;
    }

    internal IEnumerator Step(IEnumerator inner)
    {
        while (true)
        {
            try
            {
                if (!inner.MoveNext())
                {
                    yield break;
                }
            }
            catch (Exception failure)
            {
                e = failure;
                yield break;
            }
            var current = inner.Current;
            if (current != null && current.GetType() == typeof(T))
            {
                returnVal = (T)current;
                yield break;
            }
            yield return current;
        }
    }
}
