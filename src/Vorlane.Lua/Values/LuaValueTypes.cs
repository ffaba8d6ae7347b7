// Registry of the Lua shapes of host value types; the System.Numerics vectors are built in.
namespace Vorlane.Lua;

/// <summary>Registers the Lua shapes of host value types (vectors, colours).</summary>
public static class LuaValueTypes
{
    private static readonly Lock s_lock = new();
    private static readonly Dictionary<Type, Action<LuaStack, object>> s_boxedPushers = [];
    private static readonly Dictionary<Type, string> s_names = [];

    static LuaValueTypes()
    {
        Register(new Vector2Shape());
        Register(new Vector3Shape());
        Register(new Vector4Shape());
        Register(new QuaternionShape());
    }

    /// <summary>Makes values of T travel as tables of number fields with the shape's value library as metatable.</summary>
    public static void Register<T>(ILuaValueShape<T> shape) where T : struct
    {
        LuaConverter<T>.Reader = (in LuaStack s, int i) => s.ReadShaped(i, shape);
        LuaConverter<T>.Pusher = (in LuaStack s, T v) => s.PushShaped(v, shape);
        lock (s_lock)
        {
            s_boxedPushers[typeof(T)] = (s, v) => s.PushShaped((T)v, shape);
            s_names[typeof(T)] = shape.Name;
        }
    }

    internal static bool TryPushBoxed(in LuaStack stack, object value)
    {
        Action<LuaStack, object>? push;
        lock (s_lock)
        {
            s_boxedPushers.TryGetValue(value.GetType(), out push);
        }
        if (push is null)
        {
            return false;
        }
        push(stack, value);
        return true;
    }

    internal static string? NameOf(Type type)
    {
        lock (s_lock)
        {
            return s_names.GetValueOrDefault(type);
        }
    }

    /// <summary>Runs the static registration of the built-in shapes.</summary>
    internal static void EnsureBuiltIns()
    {
    }
}
