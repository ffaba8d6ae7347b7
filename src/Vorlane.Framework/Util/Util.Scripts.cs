// Script-facing helpers that need the running Lua state: byte strings and calling a Lua function by name. Main thread.
using Vorlane.Lua;

namespace Vorlane;

public static partial class Util
{
    /// <summary>The running script state; set by the Lua host when it starts, null without one.</summary>
    public static LuaState? ScriptState { get; set; }

    public static LuaBytes ByteToLuaByteBuffer(byte[] bytes) => new(bytes);

    public static byte[] LuaByteBufferToByte(LuaBytes buffer) => buffer.ToArray();

    /// <summary>Calls the Lua function module.func with args; null without a state or such a function. A Lua error raises.</summary>
    public static object?[]? CallMethod(string module, string func, params object?[]? args)
    {
        var state = ScriptState;
        if (state == null || state.IsDisposed)
        {
            return null;
        }
        return state.CallFunction(module + "." + func, args ?? []);
    }
}
