// Lua functions as the host-side callbacks of the launchers: the trigger is held for the
// connection's life, answers are one-shot and released after their call. Main thread.
using Vorlane.Lua;

namespace IO;

internal static class ScriptCallbacks
{
    /// <summary>How the trigger is called: the event name, its argument text and its bytes.</summary>
    public const string TriggerSignature = "function(name: string, arg: string, data: bytes)";

    /// <summary>How a request answer is called: the error code (0 for none) and the answer's bytes.</summary>
    public const string AnswerSignature = "function(err: number, data: bytes)";

    /// <summary>How a lag answer is called: the round trip in milliseconds.</summary>
    public const string LagSignature = "function(lag: number)";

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
