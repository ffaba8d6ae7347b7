// Registers the fishing components under the names scene and template descriptions use. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>The fishing game's component types.</summary>
public static class FishingComponents
{
    /// <summary>
    /// Binds the string names to component types in one pass. GamesComponents.Register calls it at
    /// start-up, so the names are known before scenes and templates that use them are built.
    /// </summary>
    public static void Register()
    {
        // Each string here equals its class name, but the two are independent: renaming a class
        // leaves the string alone, while changing a string breaks the descriptions that still
        // carry the old one.
        ComponentTypes.Register<FishPool>("FishPool");
        ComponentTypes.Register<BY_KestrumToLua>("BY_KestrumToLua");
        ComponentTypes.Register<BY_FishAction>("BY_FishAction");
        ComponentTypes.Register<BY_BulletAction>("BY_BulletAction");
        ComponentTypes.Register<BY_LockFishAction>("BY_LockFishAction");
        ComponentTypes.Register<BY_CheckInScreen>("BY_CheckInScreen");
        ComponentTypes.Register<BY_FishAnimController>("BY_FishAnimController");
        ComponentTypes.Register<BY_SkeletonAnimAction>("BY_SkeletonAnimAction");
        ComponentTypes.Register<BY_SceneAnimController>("BY_SceneAnimController");
        ComponentTypes.Register<BY_ScreenWaveEffect>("BY_ScreenWaveEffect");
        ComponentTypes.Register<BY_Shadow>("BY_Shadow");
        ComponentTypes.Register<BY_CreateLightning>("BY_CreateLightning");
        ComponentTypes.Register<BY_ScrollViewListener>("BY_ScrollViewListener");
        ComponentTypes.Register<BY_SlotMachine>("BY_SlotMachine");
        ComponentTypes.Register<BY_ScratchImage>("BY_ScratchImage");
    }
}
