// Conversion of arrays of E between host and Lua, with each element converted as an E.
namespace Vorlane.Lua;

internal static class LuaArrayConversion<E>
{
    public static readonly LuaReader<E[]?> Reader = static (in LuaStack s, int i) => s.ReadArray<E>(i);

    public static readonly LuaPusher<E[]?> Pusher = static (in LuaStack s, E[]? v) => s.PushArray(v);

    public static readonly LuaPusher<Array> BoxedPusher = static (in LuaStack s, Array v) => s.PushArray((E[])v);
}
