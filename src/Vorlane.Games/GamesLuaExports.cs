// The Lua export lists of every game module. A new game adds one line here.
using Vorlane.Lua;

namespace Vorlane.Games;

public static class GamesLuaExports
{
    public static void Register(LuaExports exports)
    {
        Fishing.FishingLuaExports.Register(exports);
    }
}
