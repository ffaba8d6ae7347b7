// Stack room a host call into Lua may use without asking Lua to grow the stack.
namespace Vorlane.Lua;

internal static class LuaStackSlots
{
    /// <summary>Arguments pushed without lua_checkstack: LUA_MINSTACK (20) less the handler, function and results.</summary>
    public const int Free = 12;
}
