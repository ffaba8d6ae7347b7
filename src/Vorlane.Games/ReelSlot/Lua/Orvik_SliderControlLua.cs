// Lua surface of the reel-slot pager.
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Lets scripts turn the pager's pages, jump to one by index and read the current index and page
/// count, with every call forwarded unchanged.
/// </summary>
internal static class Orvik_SliderControlLua
{
    public static void Register(LuaExports exports) => exports.Class<Orvik_SliderControl>("Orvik_SliderControl")
        .Method("ToLeft", s => s.ToLeft())
        .Method("ToRight", s => s.ToRight())
        .Method("SetCurrentPageIndex", (Orvik_SliderControl s, int index) => s.SetCurrentPageIndex(index))
        .Method("GetCurrentPageIndex", s => s.GetCurrentPageIndex())
        .Method("GetTotalPages", s => s.GetTotalPages());
}
