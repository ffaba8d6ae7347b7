// Process-wide hook that tells whether a host object still exists. The host plugs in the engine's check,
// so a destroyed scene object reads as nil in Lua and as null in host calls.
namespace Vorlane.Lua;

public static class LuaHostObjects
{
    /// <summary>Returns false for objects that were destroyed; null treats every object as alive.</summary>
    public static Func<object, bool>? IsAlive { get; set; }

    internal static bool Alive(object value) => IsAlive is not { } check || check(value);
}
