// A control listener that calls a Lua function with the new value while the function is live; a released
// function makes it a silent no-op. The control's event keeps it for as long as the control exists.
using Vorlane.Lua;

namespace Vorlane;

internal static class LuaListener
{
    public static Action<T> For<T>(LuaFunctionRef? func) => value =>
    {
        if (func is { IsAlive: true })
        {
            func.Call(value);
        }
    };
}
