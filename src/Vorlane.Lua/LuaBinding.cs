// A host callable bound into one state: the upvalue of its Lua closure points here.
namespace Vorlane.Lua;

internal sealed class LuaBinding(LuaState state, LuaCallable callable)
{
    public readonly LuaState State = state;

    public readonly LuaCallable Callable = callable;
}
