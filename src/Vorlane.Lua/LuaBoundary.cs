// The one error boundary between Lua and host code.
//
// How errors cross: no .NET exception and no Lua error (a longjmp) may pass through managed frames. Every
// host function Lua can call enters here, in an [UnmanagedCallersOnly] static that catches everything.
// On failure it drops the call's stack, pushes the error marker (a private light userdata) and the message,
// and returns 2. The tiny Lua shim around each bound function (Scripts/binding.lua) sees the marker and
// calls error() from Lua, where no managed frame sits above the Lua call. The host itself never calls
// lua_error or a luaL_check* function, and reaches Lua only through lua_pcall with the traceback handler.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

internal static unsafe class LuaBoundary
{
    /// <summary>The marker a failed host call returns first; only host code can make this light userdata.</summary>
    public static readonly void* ErrorMarker = NativeMemory.Alloc(1);

    private const string StackOverflow = "stack overflow";

    public static readonly delegate* unmanaged<nint, int> Call = &CallEntry;
    public static readonly delegate* unmanaged<nint, int> CollectObject = &CollectEntry;
    public static readonly delegate* unmanaged<nint, int> ObjectToString = &ToStringEntry;
    public static readonly delegate* unmanaged<nint, int> Panic = &PanicEntry;

    [UnmanagedCallersOnly]
    private static int CallEntry(nint l)
    {
        LuaBinding? binding = null;
        nint outer = 0;
        bool entered = false;
        try
        {
            binding = Unsafe.As<LuaBinding>(GCHandle.FromIntPtr((nint)lua_touserdata(l, lua_upvalueindex(1))).Target!);
            LuaState state = binding.State;
            if (state.HostCallDepth >= LuaState.MaxHostCallDepth)
            {
                // A host call that calls back into Lua that calls the host again... would otherwise run
                // until the native stack gives out.
                return Fail(l, null, new LuaException(StackOverflow));
            }
            outer = state.CurrentThread;
            state.CurrentThread = l;
            state.HostCallDepth++;
            entered = true;
            int results = binding.Callable.Invoke(new LuaStack(state, l));
            state.HostCallDepth--;
            state.CurrentThread = outer;
            return results;
        }
        catch (Exception e)
        {
            if (entered)
            {
                binding!.State.HostCallDepth--;
                binding.State.CurrentThread = outer;
            }
            return Fail(l, binding?.Callable, e);
        }
    }

    [UnmanagedCallersOnly]
    private static int CollectEntry(nint l)
    {
        try
        {
            var state = (LuaState)GCHandle.FromIntPtr((nint)lua_touserdata(l, lua_upvalueindex(1))).Target!;
            state.Collect(l);
        }
        catch (Exception)
        {
            // A collector callback has no one to report to; the slot stays taken.
        }
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int ToStringEntry(nint l)
    {
        try
        {
            var state = (LuaState)GCHandle.FromIntPtr((nint)lua_touserdata(l, lua_upvalueindex(1))).Target!;
            var stack = new LuaStack(state, l);
            object? value = stack.ToHostObject(1);
            stack.PushString(value is null ? "nil" : value.ToString() ?? value.GetType().Name);
            return 1;
        }
        catch (Exception e)
        {
            return Fail(l, null, e);
        }
    }

    [UnmanagedCallersOnly]
    private static int PanicEntry(nint l)
    {
        string text = "unprotected error in Lua";
        try
        {
            text += ": " + LuaState.PopText(l);
        }
        catch (Exception)
        {
            // Keep the plain text.
        }
        Environment.FailFast(text);
        return 0;
    }

    /// <summary>Leaves the error marker and the message as the call's results.</summary>
    private static int Fail(nint l, LuaCallable? callable, Exception e)
    {
        try
        {
            string message = Describe(callable, e);
            lua_settop(l, 0);
            lua_pushlightuserdata(l, ErrorMarker);
            byte[] text = System.Text.Encoding.UTF8.GetBytes(message);
            fixed (byte* p = text)
            {
                lua_pushlstring(l, p, (nuint)text.Length);
            }
            return 2;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>Words a failure the way Lua words its own (bad argument #n to 'name' (...)).</summary>
    internal static string Describe(LuaCallable? callable, Exception e)
    {
        if (e is LuaArgumentException argument && callable is not null)
        {
            int number = argument.StackIndex - (callable.HasSelf ? 1 : 0);
            if (callable.Kind is LuaCallableKind.Setter or LuaCallableKind.StaticSetter && number >= 1)
            {
                return $"bad value for '{callable.Name}' ({argument.Detail})";
            }
            if (number == 0)
            {
                return $"calling '{callable.Name}' on bad self ({argument.Detail})";
            }
            return $"bad argument #{number} to '{callable.Name}' ({argument.Detail})";
        }
        if (e is LuaException lua)
        {
            // An overflow unwinds through every nested level; each would add its position and traceback.
            return IsStackOverflow(lua) ? StackOverflow : lua.ToString();
        }
        return e.Message;
    }

    private static bool IsStackOverflow(LuaException e) =>
        e.Message == StackOverflow || e.Message.EndsWith(": " + StackOverflow, StringComparison.Ordinal);
}
