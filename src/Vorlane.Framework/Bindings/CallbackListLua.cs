// Lua surface of callback lists (a button's clicks): scripts add and remove Lua functions. A function added
// stays held until it is removed or the list is cleared; the same function can be added more than once.
// Main thread.
using System.Runtime.CompilerServices;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CallbackListLua
{
    // The Lua functions each list holds, so clearing the list releases them.
    private static readonly ConditionalWeakTable<CallbackList, List<LuaFunctionRef>> _held = [];

    public static void Register(LuaExports exports) => exports.Class<CallbackList>("KestrumEngine.UI.CallbackList")
        .Property("count", l => l.Count)
        .Method("AddListener", (CallbackList l, [LuaSignature("function()")] LuaFunctionRef listener) => Add(l, listener))
        .Method("RemoveListener", (CallbackList l, [LuaSignature("function()")] LuaFunctionRef listener) => Remove(l, listener))
        .Method("RemoveAllListeners", (CallbackList l) => Clear(l))
        .Method("Invoke", (CallbackList l) => l.Invoke());

    // The list keeps the holder that reading the argument took.
    private static void Add(CallbackList list, LuaFunctionRef listener)
    {
        _ = listener ?? throw NoFunction();
        list.AddListener(listener.Call);
        _held.GetOrCreateValue(list).Add(listener);
    }

    // Two delegates of the same function's Call are equal, so the one added earlier is found.
    private static bool Remove(CallbackList list, LuaFunctionRef listener)
    {
        _ = listener ?? throw NoFunction();
        bool removed = list.RemoveListener(listener.Call);
        if (removed && _held.TryGetValue(list, out var held) && held.Remove(listener))
        {
            listener.Dispose();
        }
        listener.Dispose();
        return removed;
    }

    // The listener is argument 1 after the list (stack slot 2).
    private static LuaArgumentException NoFunction() => new(2, "function expected, got nil");

    private static void Clear(CallbackList list)
    {
        list.RemoveAllListeners();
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
