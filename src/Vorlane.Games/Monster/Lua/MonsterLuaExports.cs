// The monster game's Lua export list: every class its scripts reach by name.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Export list of the monster game.</summary>
public static class MonsterLuaExports
{
    /// <summary>
    /// Passes the same exports object to each Register in turn. A class whose Register is not
    /// called from here stays out of reach of scripts, and an exception in one call stops those
    /// after it, since nothing is caught.
    /// </summary>
    public static void Register(LuaExports exports)
    {
        DGS_GlobalBaseLua.Register(exports);
        DGS_GlobalMgrLua.Register(exports);
        DGS_NotificationToLuaLua.Register(exports);
        DGS_LuaComponentLua.Register(exports);
        DGS_UtilLua.Register(exports);
        DGS_AnimatorControllerLua.Register(exports);
        DGS_DObjectMonsterLua.Register(exports);
        DGS_DBattleControllerLua.Register(exports);
        DGS_DPoolMgrLua.Register(exports);
        DGS_EventTriggerUtilityLua.Register(exports);
        DGS_ScrollFlowLua.Register(exports);
        DGS_ScreenLua.Register(exports);
        DGS_AssetsLua.Register(exports);
        DGS_PointerEventListenerLua.Register(exports);
        // This call adds three classes and the next one two, so the number of calls here is
        // smaller than the number of exported classes.
        DebugOverlaysLua.Register(exports);
        InterfaceAnimationsLua.Register(exports);
        DGS_SkeletonAnimationLua.Register(exports);
        DGS_SceneLookLua.Register(exports);
        DGS_TweeloLua.Register(exports);
        DGS_TweeloExLua.Register(exports);
        DGS_PathsLua.Register(exports);
    }
}
