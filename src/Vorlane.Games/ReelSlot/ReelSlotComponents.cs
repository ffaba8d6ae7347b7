// Registers the reel-slot components by the names the scene templates and scripts use.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Component types of the reel-slot module.</summary>
public static class ReelSlotComponents
{
    /// <summary>Registers every reel-slot component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<ReelSlotPool>("ReelSlotPool");
        ComponentTypes.Register<Orvik_GameManager>("Orvik_GameManager");
        ComponentTypes.Register<Orvik_ItemRoller>("Orvik_ItemRoller");
        ComponentTypes.Register<Orvik_ItemGraphic>("Orvik_ItemGraphic");
        ComponentTypes.Register<Orvik_ItemLayout>("Orvik_ItemLayout");
        ComponentTypes.Register<Orvik_ItemLine>("Orvik_ItemLine");
        ComponentTypes.Register<Orvik_CoinEffect>("Orvik_CoinEffect");
        ComponentTypes.Register<Orvik_CoinMotion>("Orvik_CoinMotion");
        ComponentTypes.Register<Orvik_CircleRoller>("Orvik_CircleRoller");
        ComponentTypes.Register<Orvik_CircleAction>("Orvik_CircleAction");
        ComponentTypes.Register<Orvik_CircleMotion>("Orvik_CircleMotion");
        ComponentTypes.Register<Orvik_SliderControl>("Orvik_SliderControl");
        ComponentTypes.Register<Orvik_UIParticleScale>("Orvik_UIParticleScale");
        ComponentTypes.Register<Orvik_UIParticleAniScale>("Orvik_UIParticleAniScale");
    }
}
