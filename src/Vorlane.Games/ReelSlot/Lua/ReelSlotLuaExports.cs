// The reel-slot module's export list: every class of the module that scripts can see, one wrapper per class.
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

public static class ReelSlotLuaExports
{
    /// <summary>Adds the reel-slot classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        CallLuaFuncLua.Register(exports);
        SevrinFuncLua.Register(exports);
        Orvik_GameManagerLua.Register(exports);
        Orvik_ItemRollerLua.Register(exports);
        Orvik_ItemGraphicLua.Register(exports);
        Orvik_ItemLayoutLua.Register(exports);
        Orvik_ItemLineLua.Register(exports);
        Orvik_CoinLua.Register(exports);
        Orvik_CircleLua.Register(exports);
        Orvik_SliderControlLua.Register(exports);
    }
}
