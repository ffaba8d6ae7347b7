// Lua functions as the host-side callbacks of the launchers: the trigger is held for the
// connection's life, answers are one-shot and released after their call. Main thread.
using Vorlane.Lua;

namespace IO;

internal static class ScriptCallbacks
{
    /// <summary>The trigger (name, arg, bytes) of a connection; null for nil.</summary>
    public static Action<string, string, byte[]>? Trigger(LuaFunctionRef? function) =>
        function == null ? null : (name, arg, bytes) => function.Call(name, arg, bytes);

    /// <summary>A request answer (err, data), called at most once.</summary>
    public static Action<ushort, byte[]>? Answer(LuaFunctionRef? function) =>
        function == null ? null : (err, data) =>
        {
            function.Call(err, data);
            function.Dispose();
        };

    /// <summary>A lag answer (milliseconds), called at most once.</summary>
    public static Action<int>? Lag(LuaFunctionRef? function) =>
        function == null ? null : lag =>
        {
            function.Call(lag);
            function.Dispose();
        };
}
