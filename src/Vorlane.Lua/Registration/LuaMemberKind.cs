// Kinds of members an exported class has.
namespace Vorlane.Lua;

internal enum LuaMemberKind
{
    Method,
    StaticFunction,
    Constructor,
    Property,
    StaticProperty,
}
