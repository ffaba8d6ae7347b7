// Result shapes of bound functions, matching the shims of Scripts/binding.lua.
namespace Vorlane.Lua;

internal static class LuaShapes
{
    public const int None = 0;
    public const int One = 1;
    public const int Many = 2;
    public const int Raw = 3;
}
