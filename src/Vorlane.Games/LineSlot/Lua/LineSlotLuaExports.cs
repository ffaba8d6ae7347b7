// The line-slot module's export list: every class of the module that scripts can see, one wrapper per class.
using Vorlane.Lua;

namespace Vorlane.Games.LineSlot;

public static class LineSlotLuaExports
{
    /// <summary>Adds the line-slot classes to an export list.</summary>
    public static void Register(LuaExports exports) => Zendra_ItemLineLua.Register(exports);
}
