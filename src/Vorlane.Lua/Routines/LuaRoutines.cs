// The routine helpers: WaitForSeconds, WaitForFixedUpdate, WaitForEndOfFrame, Yield, StopCoroutine and
// WrapLuaCoroutine as globals of a state, with host routines on the given host doing the waiting.
// Main thread; routines run in the engine's routine phases.
using System.Collections;

namespace Vorlane.Lua;

public sealed class LuaRoutines
{
    private const int WaitSeconds = 1;
    private const int WaitFixedStep = 2;
    private const int WaitEndOfFrame = 3;

    private readonly LuaState _state;
    private readonly ILuaRoutineHost _host;
    private readonly Dictionary<nint, Waiting> _waiting = [];
    private readonly HashSet<nint> _wrapped = [];
    private readonly LuaFunctionRef _resume;
    private readonly LuaFunctionRef _step;

    private LuaRoutines(LuaState state, ILuaRoutineHost host)
    {
        _state = state;
        _host = host;
        using LuaTableRef lua = state.RunScript("routines.lua",
            LuaMethodGroup.Raw("WaitForSeconds", Wait), LuaMethodGroup.Raw("StopCoroutine", Stop), LuaMethodGroup.Raw("WrapLuaCoroutine", Wrap));
        _resume = lua.GetFunction("resume")!;
        _step = lua.GetFunction("step")!;
    }

    /// <summary>Coroutines waiting for a host routine to resume them.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>Registers the helpers on a state, with their host routines on the given host.</summary>
    public static LuaRoutines Register(LuaState state, ILuaRoutineHost host) => new(state, host);

    private int Wait(in LuaStack stack)
    {
        if (stack.TypeAt(1) != LuaType.Thread)
        {
            throw stack.Bad(1, "thread");
        }
        object? wait = (int)stack.ReadNumber(2) switch
        {
            WaitSeconds => _host.SecondsWait((float)stack.ReadNumber(3)),
            WaitFixedStep => _host.FixedStepWait(),
            WaitEndOfFrame => _host.EndOfFrameWait(),
            // Yield (4): a host wait object, or anything else for the next frame.
            _ => stack.TypeAt(3) == LuaType.Userdata ? stack.ToHostObject(3) : null,
        };
        nint identity = stack.Identity(1);
        if (_wrapped.Contains(identity))
        {
            // The wrapping host routine yields the wait itself.
            stack.PushAny(wait);
            return 1;
        }
        Forget(identity);
        LuaValueRef coroutine = stack.HoldValue(1);
        var waiting = new Waiting(coroutine);
        _waiting[identity] = waiting;
        waiting.Handle = _host.StartRoutine(ResumeAfter(wait, identity, waiting));
        return 0;
    }

    private IEnumerator ResumeAfter(object? wait, nint identity, Waiting waiting)
    {
        yield return wait;
        if (!_waiting.TryGetValue(identity, out Waiting? current) || current != waiting || _state.IsDisposed)
        {
            yield break;
        }
        _waiting.Remove(identity);
        _resume.Call<LuaRef>(waiting.Coroutine);
        waiting.Coroutine.Dispose();
    }

    private int Stop(in LuaStack stack)
    {
        if (stack.TypeAt(1) == LuaType.Thread)
        {
            nint identity = stack.Identity(1);
            Forget(identity);
            _wrapped.Remove(identity);
        }
        return 0;
    }

    private void Forget(nint identity)
    {
        if (_waiting.Remove(identity, out Waiting? old))
        {
            if (old.Handle is { } handle)
            {
                _host.StopRoutine(handle);
            }
            old.Coroutine.Dispose();
        }
    }

    private int Wrap(in LuaStack stack)
    {
        if (stack.TypeAt(1) != LuaType.Thread)
        {
            throw stack.Bad(1, "function");
        }
        nint identity = stack.Identity(1);
        _wrapped.Add(identity);
        stack.PushObject(new WrappedRoutine(this, stack.HoldValue(1), identity));
        return 1;
    }

    private sealed class Waiting(LuaValueRef coroutine)
    {
        public LuaValueRef Coroutine { get; } = coroutine;

        public object? Handle { get; set; }
    }

    /// <summary>A Lua function run as a host routine: each step resumes its coroutine, and what the
    /// coroutine yields is what the routine waits for.</summary>
    private sealed class WrappedRoutine(LuaRoutines owner, LuaValueRef coroutine, nint identity) : IEnumerator
    {
        private bool _done;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // A stopped coroutine (StopCoroutine) or a closed state ends the routine.
            if (_done || owner._state.IsDisposed || !owner._wrapped.Contains(identity))
            {
                return Finish();
            }
            if (owner._step.InvokeAll(coroutine) is not [true, var value])
            {
                return Finish();
            }
            Current = value;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        private bool Finish()
        {
            if (!_done)
            {
                _done = true;
                Current = null;
                owner._wrapped.Remove(identity);
                coroutine.Dispose();
            }
            return false;
        }
    }
}
