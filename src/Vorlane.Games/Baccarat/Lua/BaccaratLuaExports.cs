// The baccarat module's export list: every class of the module that scripts can see, one wrapper per class.
using Vorlane.Lua;

namespace Vorlane.Games.Baccarat;

public static class BaccaratLuaExports
{
    /// <summary>Adds the baccarat classes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        BJL_RubPokerLua.Register(exports);
        TableListLua.Register(exports);
    }
}
