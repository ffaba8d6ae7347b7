// Registers the dice-table components by the names the scene templates and scripts use.
using Vorlane.Engine;

namespace Vorlane.Games.DiceTable;

/// <summary>Component types of the dice-table games.</summary>
public static class DiceTableComponents
{
    /// <summary>Registers every dice-table component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<SaiBao_TextSpacing>("SaiBao_TextSpacing");
        ComponentTypes.Register<YuXiaXie_TextSpacing>("YuXiaXie_TextSpacing");
        ComponentTypes.Register<SaiBao_Coin>("SaiBao_Coin");
        ComponentTypes.Register<YuXiaXie_Coin>("YuXiaXie_Coin");
    }
}
