// Turns the script functions handed to the facades into the delegates they store. The delegate holds the function
// for as long as the facade keeps it. Main thread.
using Vorlane.Lua;

namespace Vorlane.Platform;

internal static class ScriptFunctions
{
    public static Action? Of0(LuaFunctionRef? f) => f is null ? null : () => f.Call();

    public static Action<T>? Of1<T>(LuaFunctionRef? f) => f is null ? null : a => f.Call(a);

    public static Action<T1, T2>? Of2<T1, T2>(LuaFunctionRef? f) => f is null ? null : (a, b) => f.Call(a, b);

    public static Action<T1, T2, T3>? Of3<T1, T2, T3>(LuaFunctionRef? f) => f is null ? null : (a, b, c) => f.Call(a, b, c);
}
