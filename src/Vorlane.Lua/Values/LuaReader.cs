// Conversion callbacks of one host type: read the Lua value at a stack index, push a host value.
namespace Vorlane.Lua;

public delegate T LuaReader<T>(in LuaStack stack, int index);
