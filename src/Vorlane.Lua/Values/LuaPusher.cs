// Pushes a host value of one type onto the Lua stack.
namespace Vorlane.Lua;

public delegate void LuaPusher<T>(in LuaStack stack, T value);
