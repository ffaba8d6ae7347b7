// Per-type conversion between Lua values and host values of type T, picked once per type. Numbers, booleans
// and vectors are handled inline by LuaStack; this table covers references, delegates, arrays and added
// value shapes.
namespace Vorlane.Lua;

/// <summary>
/// Holds the one reader and one pusher used for each T, kept in static fields so that every closed
/// T has its own pair. The defaults are chosen from typeof(T) when the pair is initialised, and
/// LuaValueTypes.Register overwrites both for a struct with a Lua shape. Both fields must therefore
/// stay assignable.
/// </summary>
internal static class LuaConverter<T>
{
    public static LuaReader<T> Reader = DefaultReader();

    public static LuaPusher<T> Pusher = DefaultPusher();

    private static LuaReader<T> DefaultReader()
    {
        // The casts through object compile for an open T and succeed at run time because T is then
        // exactly the tested type.
        Type t = typeof(T);
        if (t == typeof(string)) { return (LuaReader<T>)(object)new LuaReader<string?>(static (in LuaStack s, int i) => s.ReadString(i)); }
        if (t == typeof(object)) { return (LuaReader<T>)(object)new LuaReader<object?>(static (in LuaStack s, int i) => s.ReadAny(i)); }
        if (t == typeof(byte[])) { return (LuaReader<T>)(object)new LuaReader<byte[]?>(static (in LuaStack s, int i) => s.ReadByteArray(i)); }
        if (t == typeof(LuaFunctionRef)) { return (LuaReader<T>)(object)new LuaReader<LuaFunctionRef?>(static (in LuaStack s, int i) => s.ReadFunction(i)); }
        if (t == typeof(LuaTableRef)) { return (LuaReader<T>)(object)new LuaReader<LuaTableRef?>(static (in LuaStack s, int i) => s.ReadTable(i)); }
        // Must follow the byte[] test: byte[] is also an SZ array and would be converted element
        // by element. int[,] is not one and falls through to ReadHostObject.
        if (t.IsSZArray) { return LuaArrays.Reader<T>(); }
        if (typeof(Delegate).IsAssignableFrom(t)) { return static (in LuaStack s, int i) => s.ReadDelegate<T>(i); }
        return static (in LuaStack s, int i) => s.ReadHostObject<T>(i);
    }

    private static LuaPusher<T> DefaultPusher()
    {
        Type t = typeof(T);
        if (t == typeof(string)) { return (LuaPusher<T>)(object)new LuaPusher<string?>(static (in LuaStack s, string? v) => s.PushString(v)); }
        if (t == typeof(byte[])) { return (LuaPusher<T>)(object)new LuaPusher<byte[]?>(static (in LuaStack s, byte[]? v) => s.PushBytes(v is null ? default : new LuaBytes(v))); }
        if (t.IsSZArray) { return LuaArrays.Pusher<T>(); }
        // object, delegates and Lua references have no branch here, so PushAny handles them.
        return static (in LuaStack s, T v) => s.PushAny(v);
    }
}
