// What a bound callable is to Lua; decides how its argument errors are worded.
namespace Vorlane.Lua;

public enum LuaCallableKind
{
    Function,
    Method,
    Constructor,
    Getter,
    Setter,
    StaticGetter,
    StaticSetter,
}
