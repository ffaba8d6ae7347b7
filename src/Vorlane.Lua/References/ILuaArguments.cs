// Arguments a host call pushes before it calls into Lua.
namespace Vorlane.Lua;

internal interface ILuaArguments
{
    int Count { get; }

    void Push(in LuaStack stack);
}
