// Registers the baccarat components by the names the scene templates and scripts use.
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

/// <summary>Component types of the baccarat module.</summary>
public static class BaccaratComponents
{
    /// <summary>Registers every baccarat component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<BJL_RubPoker>("BJL_RubPoker");
        ComponentTypes.Register<BJL_InitOnStart>("SG_BJL.BJL_InitOnStart");
        ComponentTypes.Register<BJL_ScrollTableIndexCallback>("BJL_ScrollTableIndexCallback");
        ComponentTypes.Register<BJL_TableCellSource>("BJL_TableCellSource");
    }
}
