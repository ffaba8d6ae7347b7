// Entering and leaving a call made through a hand-written [UnmanagedCallersOnly] entry point: the stack of
// the calling Lua thread, made the current thread so calls into Lua from inside run on it. Main thread.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public readonly unsafe partial struct LuaStack
{
    /// <summary>Pushes element <paramref name="element"/> of the table at <paramref name="table"/> (raw access).</summary>
    public void PushTableElement(int table, int element) => lua_rawgeti(L, Absolute(table), element);

    /// <summary>Returns the stack behind a raw Lua handle and makes its thread current; give <paramref name="outerThread"/> back to <see cref="LeaveRawCall"/>.</summary>
    public static LuaStack EnterRawCall(nint l, out nint outerThread)
    {
        var state = LuaState.FromHandle(l);
        outerThread = state.CurrentThread;
        state.CurrentThread = l;
        return new LuaStack(state, l);
    }

    /// <summary>Makes the thread that was current before <see cref="EnterRawCall"/> current again.</summary>
    public void LeaveRawCall(nint outerThread) => State.CurrentThread = outerThread;

    /// <summary>Returns a positive index for an index relative to the top.</summary>
    public int AbsoluteIndex(int index) => Absolute(index);
}
