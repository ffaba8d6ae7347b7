// A held Lua value of any kind (the layer uses it for coroutines).
namespace Vorlane.Lua;

public sealed class LuaValueRef : LuaRef
{
    internal LuaValueRef(LuaState state, int reference) : base(state, reference)
    {
    }
}
