// A bound function that reads its own arguments and pushes its own results; returns the result count.
namespace Vorlane.Lua;

public delegate int LuaRawFunction(in LuaStack stack);
