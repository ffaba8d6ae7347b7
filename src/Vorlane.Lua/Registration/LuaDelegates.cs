// The delegate factory: per delegate type, how a Lua function becomes a host delegate. Scripts assign Lua
// functions to host event slots through it; nil clears the slot. Common shapes are registered here.
namespace Vorlane.Lua;

public static class LuaDelegates
{
    static LuaDelegates()
    {
        Register<Action>(f => f.Call);
        Register<Action<bool>>(f => f.Call);
        Register<Action<int>>(f => f.Call);
        Register<Action<float>>(f => f.Call);
        Register<Action<double>>(f => f.Call);
        Register<Action<string>>(f => f.Call);
        Register<Action<object>>(f => f.Call);
        Register<Action<LuaBytes>>(f => f.Call);
        Register<Action<string, string>>(f => f.Call);
        Register<Action<int, string>>(f => f.Call);
        Register<Action<int, LuaBytes>>(f => f.Call);
        Register<Func<bool>>(f => f.Invoke<bool>);
    }

    /// <summary>Sets the factory for delegates of type T (replacing an earlier one).</summary>
    public static void Register<T>(Func<LuaFunctionRef, T> factory) where T : Delegate
    {
        Factory<T>.Create = factory;
    }

    /// <summary>Makes a delegate of type T that calls the function; null when T has no factory.</summary>
    internal static T? Create<T>(LuaFunctionRef function)
    {
        Initialize();
        return Factory<T>.Create is { } create ? create(function) : default;
    }

    /// <summary>Runs the registration of the common shapes.</summary>
    public static void Initialize()
    {
    }

    private static class Factory<T>
    {
        public static Func<LuaFunctionRef, T>? Create;
    }
}
