// The floor of the binding benchmarks: hand-written [UnmanagedCallersOnly] functions doing the same work
// as the bound members (type checks, conversions, the same host call), registered with lua_pushcclosure.
using System.Runtime.InteropServices;
using Vorlane.Lua;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Bench.Lua;

/// <summary>
/// Provides the hand-written side of the binding comparison by working directly on the Lua stack.
/// Register puts a function and a userdata into the globals of a state; Lua then calls back into
/// Add, Index and NewIndex through raw function pointers. Index and NewIndex find the C# counter
/// through a handle stored in the userdata. CallLua goes the other way and calls a Lua function
/// from C#. Each helper that sets a field or global expects the value on top of the stack and pops
/// it.
/// </summary>
public static unsafe class FloorFunctions
{
    /// <summary>Registers floorAdd(a, b) and floorCounter(), a userdata whose "value" is read and written in C#.</summary>
    public static void Register(LuaState state, BenchCounter counter)
    {
        nint l = state.Handle;
        lua_pushcclosure(l, &Add, 0);
        SetGlobal(l, "floorAdd"u8);

        // The userdata can hold only plain memory, so it stores a handle; the handle also keeps
        // the counter alive and findable if the collector moves it.
        GCHandle handle = GCHandle.Alloc(counter);
        var block = (nint*)lua_newuserdata(l, (nuint)sizeof(nint));
        *block = GCHandle.ToIntPtr(handle);
        lua_createtable(l, 0, 2);
        lua_pushcclosure(l, &Index, 0);
        SetField(l, "__index"u8);
        lua_pushcclosure(l, &NewIndex, 0);
        SetField(l, "__newindex"u8);
        // The userdata lies just below the metatable. The call pops the metatable and leaves the
        // userdata on top, where SetGlobal expects it.
        lua_setmetatable(l, -2);
        SetGlobal(l, "floorCounter"u8);
    }

    [UnmanagedCallersOnly]
    private static int Add(nint l)
    {
        // An exception must not leave a function called from native code, as it would end the
        // process. Returning 0 means no results, so Lua sees nil after a failure or a wrong
        // argument type.
        try
        {
            if (lua_type(l, 1) != LUA_TNUMBER || lua_type(l, 2) != LUA_TNUMBER)
            {
                return 0;
            }
            lua_pushnumber(l, BenchCounter.Add(lua_tonumber(l, 1), lua_tonumber(l, 2)));
            return 1;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    [UnmanagedCallersOnly]
    private static int Index(nint l)
    {
        try
        {
            if (!IsValueKey(l))
            {
                return 0;
            }
            lua_pushnumber(l, Counter(l).Value);
            return 1;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    [UnmanagedCallersOnly]
    private static int NewIndex(nint l)
    {
        try
        {
            // For a write Lua passes the userdata, the key and the new value as arguments 1 to 3.
            // Another key or a value that is not a number is ignored without an error.
            if (!IsValueKey(l) || lua_type(l, 3) != LUA_TNUMBER)
            {
                return 0;
            }
            Counter(l).Value = lua_tonumber(l, 3);
            return 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>
    /// Argument 1 must be the userdata made in Register, because its block is read as a handle
    /// without a check.
    /// </summary>
    private static BenchCounter Counter(nint l) => (BenchCounter)GCHandle.FromIntPtr(*(nint*)lua_touserdata(l, 1)).Target!;

    private static bool IsValueKey(nint l)
    {
        nuint length;
        byte* key = lua_tolstring(l, 2, &length);
        return key != null && new ReadOnlySpan<byte>(key, (int)length).SequenceEqual("value"u8);
    }

    private static void SetGlobal(nint l, ReadOnlySpan<byte> name)
    {
        fixed (byte* p = name)
        {
            lua_pushlstring(l, p, (nuint)name.Length);
        }
        // The name was pushed above the value, but lua_rawset wants the key below it, so the two
        // are swapped.
        lua_insert(l, -2);
        lua_rawset(l, LUA_GLOBALSINDEX);
    }

    private static void SetField(nint l, ReadOnlySpan<byte> name)
    {
        fixed (byte* p = name)
        {
            lua_pushlstring(l, p, (nuint)name.Length);
        }
        lua_insert(l, -2);
        // With key and value on top, the table is third from the top; both are popped and the
        // table stays.
        lua_rawset(l, -3);
    }

    /// <summary>Calls the function in the registry slot with two numbers through lua_pcall and the traceback handler.</summary>
    internal static double CallLua(LuaState state, int functionRef, double a, double b)
    {
        nint l = state.Handle;
        // Remembered so that the handler and the result, or the error message, can be dropped
        // together at the end, leaving the stack as it was.
        int top = lua_gettop(l);
        int handler = state.PushTraceback(l);
        lua_rawgeti(l, LUA_REGISTRYINDEX, functionRef);
        lua_pushnumber(l, a);
        lua_pushnumber(l, b);
        // Function and arguments are replaced by one result on success or by an error value on
        // failure; a failed call gives 0.
        double result = lua_pcall(l, 2, 1, handler) == LUA_OK ? lua_tonumber(l, -1) : 0;
        lua_settop(l, top);
        return result;
    }
}
