// The UI toolkit's Lua export list: the tween wrapper, the action, animator and effect managers, the cell pools,
// rich and emoji text, the text effects and the toolkit components scripts reach by name. Registered once by the
// program's export list.
using Vorlane.Lua;

namespace Vorlane;

public static class UiLuaExports
{
    public static void Register(LuaExports exports)
    {
        TweeloLua.Register(exports);
        ActionManagerLua.Register(exports);
        CoinBurstLua.Register(exports);
        Lumaro.UITweenRotationLua.Register(exports);
        AnimatorManagerLua.Register(exports);
        VisualsLua.Register(exports);
        RichTextLua.Register(exports);
        EmojiLua.Register(exports);
        TextEffectsLua.Register(exports);
        CellPoolsLua.Register(exports);
        NumberRollerLua.Register(exports);
        GuideLayerLua.Register(exports);
        ScreenAdaptersLua.Register(exports);
        UIEventLua.Register(exports);
        DropdownsLua.Register(exports);
        UIGridViewLua.Register(exports);
        PagersLua.Register(exports);
        ListsLua.Register(exports);
    }
}
