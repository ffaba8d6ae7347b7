// Lua surface of callback lists (a button's clicks, a control's value changes): scripts add and remove Lua
// functions, which value lists call with the new value. A function added stays held until it is removed or the
// list is cleared; the same function can be added more than once. Main thread.
using System.Numerics;
using System.Runtime.CompilerServices;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CallbackListLua
{
    // The Lua functions each list holds, so clearing the list releases them.
    private static readonly ConditionalWeakTable<object, List<LuaFunctionRef>> _held = [];

    public static void Register(LuaExports exports)
    {
        exports.Class<CallbackList>("KestrumEngine.UI.CallbackList")
            .Property("count", l => l.Count)
            .Method("AddListener", (CallbackList l, [LuaSignature("function()")] LuaFunctionRef listener) => Add(l, listener, l.AddListener, PlainCall(listener)))
            .Method("RemoveListener", (CallbackList l, [LuaSignature("function()")] LuaFunctionRef listener) => Remove(l, listener, l.RemoveListener, PlainCall(listener)))
            .Method("RemoveAllListeners", (CallbackList l) => Clear(l, l.RemoveAllListeners))
            .Method("Invoke", (CallbackList l) => l.Invoke());
        RegisterValueList<float>(exports, "KestrumEngine.UI.FloatCallbackList");
        RegisterValueList<int>(exports, "KestrumEngine.UI.IntCallbackList");
        RegisterValueList<string>(exports, "KestrumEngine.UI.StringCallbackList");
        RegisterValueList<Vector2>(exports, "KestrumEngine.UI.Vector2CallbackList");
    }

    // A list whose callbacks take the new value: sliders, scroll views, input fields, dropdowns.
    private static void RegisterValueList<T>(LuaExports exports, string name) => exports.Class<CallbackList<T>>(name)
        .Property("count", l => l.Count)
        .Method("AddListener", (CallbackList<T> l, [LuaSignature("function(value)")] LuaFunctionRef listener) => Add(l, listener, l.AddListener, ValueCall<T>(listener)))
        .Method("RemoveListener", (CallbackList<T> l, [LuaSignature("function(value)")] LuaFunctionRef listener) => Remove(l, listener, l.RemoveListener, ValueCall<T>(listener)))
        .Method("RemoveAllListeners", (CallbackList<T> l) => Clear(l, l.RemoveAllListeners))
        .Method("Invoke", (CallbackList<T> l, T value) => l.Invoke(value));

    private static Action? PlainCall(LuaFunctionRef? listener) => listener == null ? null : listener.Call;

    private static Action<T>? ValueCall<T>(LuaFunctionRef? listener) => listener == null ? null : listener.Call<T>;

    // The list keeps the holder that reading the argument took.
    private static void Add<TCall>(object list, LuaFunctionRef? listener, Action<TCall> add, TCall? call)
        where TCall : Delegate
    {
        _ = listener ?? throw NoFunction();
        add(call!);
        _held.GetOrCreateValue(list).Add(listener);
    }

    // Two delegates of the same function's Call are equal, so the one added earlier is found.
    private static bool Remove<TCall>(object list, LuaFunctionRef? listener, Func<TCall, bool> remove, TCall? call)
        where TCall : Delegate
    {
        _ = listener ?? throw NoFunction();
        bool removed = remove(call!);
        if (removed && _held.TryGetValue(list, out var held) && held.Remove(listener))
        {
            listener.Dispose();
        }
        listener.Dispose();
        return removed;
    }

    // The listener is argument 1 after the list (stack slot 2).
    private static LuaArgumentException NoFunction() => new(2, "function expected, got nil");

    private static void Clear(object list, Action removeAll)
    {
        removeAll();
        if (_held.TryGetValue(list, out var held))
        {
            foreach (var listener in held)
            {
                listener.Dispose();
            }
            held.Clear();
        }
    }
}
