// Declares the Lua surface of a static host class (a facade of static functions and properties).
namespace Vorlane.Lua;

public sealed class LuaStaticClassBuilder : LuaStaticBuilder<LuaStaticClassBuilder>
{
    internal LuaStaticClassBuilder(LuaClassDefinition definition) : base(definition)
    {
    }
}
