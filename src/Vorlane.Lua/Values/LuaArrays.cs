// Host arrays as Lua arrays (elements 1 to n): the typed reader and pusher of an array type, made once per
// type when it is first converted, and the pushers of arrays the general conversion meets at run time.
using System.Collections.Concurrent;

namespace Vorlane.Lua;

internal static class LuaArrays
{
    private static readonly ConcurrentDictionary<Type, LuaPusher<Array>> s_boxedPushers = new();

    /// <summary>The reader of the array type T (an array of one dimension).</summary>
    public static LuaReader<T> Reader<T>() => (LuaReader<T>)Conversion(typeof(T), nameof(LuaArrayConversion<int>.Reader));

    /// <summary>The pusher of the array type T (an array of one dimension).</summary>
    public static LuaPusher<T> Pusher<T>() => (LuaPusher<T>)Conversion(typeof(T), nameof(LuaArrayConversion<int>.Pusher));

    /// <summary>Pushes an array known only at run time, with the typed pusher of its own element type.</summary>
    public static void PushBoxed(in LuaStack stack, Array array) =>
        s_boxedPushers.GetOrAdd(array.GetType(), static type => (LuaPusher<Array>)Conversion(type, nameof(LuaArrayConversion<int>.BoxedPusher)))(stack, array);

    // Runs once per array type: the element type is only known as a Type here.
    private static object Conversion(Type arrayType, string field) =>
        typeof(LuaArrayConversion<>).MakeGenericType(arrayType.GetElementType()!).GetField(field)!.GetValue(null)!;
}
