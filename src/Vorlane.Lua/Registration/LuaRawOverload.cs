// An overload that takes any arguments and handles the stack itself (variable arguments, several results).
namespace Vorlane.Lua;

internal sealed class LuaRawOverload(LuaRawFunction fn, bool self) : LuaOverload(self, [], typeof(object), fn)
{
    private readonly LuaRawFunction _fn = fn;

    public override int Arity => -1;

    public override int Shape => LuaShapes.Many;

    public override int Invoke(in LuaStack stack) => _fn(stack);

    public override bool Matches(in LuaStack stack) => true;
}
