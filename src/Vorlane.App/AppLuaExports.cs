// Every subsystem's Lua export list in one place: the Lua host registers it at start-up and the listing
// command (tools/Vorlane.LuaListing) writes it into docs/scripting.md. A new subsystem adds one line here.
using Vorlane.Lua;

namespace Vorlane.App;

public static class AppLuaExports
{
    /// <summary>Builds the export list of the whole program.</summary>
    public static LuaExports Create()
    {
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        Vorlane.Net.NetLuaExports.Register(exports);
        ListenersLua.Register(exports);
        UiLuaExports.Register(exports);
        Vorlane.Platform.PlatformLuaExports.Register(exports);
        Vorlane.Games.ReelSlot.ReelSlotLuaExports.Register(exports);
        Vorlane.Games.Baccarat.BaccaratLuaExports.Register(exports);
        Vorlane.Games.LineSlot.LineSlotLuaExports.Register(exports);
        Vorlane.Games.DiceTable.DiceTableLuaExports.Register(exports);
        Vorlane.Games.Elf.ElfLuaExports.Register(exports);
        Vorlane.Games.Fishing.FishingLuaExports.Register(exports);
        Vorlane.Games.Monster.MonsterLuaExports.Register(exports);
        Vorlane.Games.HoleMonster.HoleMonsterLuaExports.Register(exports);
        return exports;
    }

    /// <summary>
    /// The listing of everything scripts reach by name: the export list and the members written by hand.
    /// docs/scripting.md holds a copy between its markers; tools/Vorlane.LuaListing writes it there.
    /// </summary>
    public static string Listing()
    {
        ManualWrapUi.Install();
        return LuaListing.Build(Create(), ManualWrap.Describe());
    }
}
