// Makes the monster game's components and its animator state listener known to descriptions by name. Called
// once at start-up. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Registration of the monster game's component types.</summary>
public static class MonsterComponents
{
    /// <summary>
    /// Each call pairs a type with the string by which descriptions refer to it. The string is
    /// written out rather than taken from the type, so renaming a class in C# keeps existing
    /// descriptions valid, while changing the string cuts them off. This has to run before a
    /// description naming one of these types is read. It is separate from the Lua export list: a
    /// component that both descriptions and scripts use needs an entry in each.
    /// </summary>
    public static void Register()
    {
        ComponentTypes.Register<DGS_GlobalMgr>("DGS_GlobalMgr");
        ComponentTypes.Register<DGS_LuaComponent>("DGS_LuaComponent");
        ComponentTypes.Register<DGS_LuaBridge>("DGS_LuaBridge");
        ComponentTypes.Register<DGS_AnimatorController>("DGS_AnimatorController");
        ComponentTypes.Register<DGS_DObjectMonster>("DGS_DObjectMonster");
        ComponentTypes.Register<DGS_DObjectWeapon>("DGS_DObjectWeapon");
        ComponentTypes.Register<DGS_DObjectWidget>("DGS_DObjectWidget");
        ComponentTypes.Register<DGS_DCollisionController>("DGS_DCollisionController");
        ComponentTypes.Register<DGS_DMoneyFlow>("DGS_DMoneyFlow");
        ComponentTypes.Register<DGS_DBattleController>("DGS_DBattleController");
        ComponentTypes.Register<DGS_WidgetController>("DGS_WidgetController");
        ComponentTypes.Register<DGS_DActorController>("DGS_DActorController");
        ComponentTypes.Register<DGS_PaotaiController>("DGS_PaotaiController");
        // DGS_DPoolMgr looks for this component on its own node and does not add one, so both
        // names must be known for a description to put the pair together. Without the pool, the
        // manager logs an error and falls back to fresh copies and destruction.
        ComponentTypes.Register<DGS_SpawnPool>("DGS_SpawnPool");
        ComponentTypes.Register<DGS_DPoolMgr>("DGS_DPoolMgr");
        ComponentTypes.Register<DGS_EventTriggerUtility>("DGS_EventTriggerUtility");
        ComponentTypes.Register<DGS_ScrollFlow>("DGS_ScrollFlow");
        ComponentTypes.Register<DGS_ScrollFlowItem>("DGS_ScrollFlowItem");
        ComponentTypes.Register<DGS_ScrollRefresh>("DGS_ScrollRefresh");
        ComponentTypes.Register<DGS_SceneMgr>("DGS_SceneMgr");
        ComponentTypes.Register<DGS_UIMain>("DGS_UIMain");
        ComponentTypes.Register<DGS_ScreenScaleFactor>("DGS_ScreenScaleFactor");
        ComponentTypes.Register<DGS_UIDepth>("DGS_UIDepth");
        ComponentTypes.Register<DGS_ShowFPS>("DGS_ShowFPS");
        ComponentTypes.Register<DGS_PointerEventListener>("DGS_PointerEventListener");
        // The pointer listeners from here to DGS_OnMoveFunc can be placed by a description
        // directly, as well as added at run time by DGS_PointerEventListener. Their base class has
        // no entry because it is abstract and cannot be created.
        ComponentTypes.Register<DGS_OnClickFunc>("DGS_OnClickFunc");
        ComponentTypes.Register<DGS_OnDownFunc>("DGS_OnDownFunc");
        ComponentTypes.Register<DGS_OnUpFunc>("DGS_OnUpFunc");
        ComponentTypes.Register<DGS_OnDragFunc>("DGS_OnDragFunc");
        ComponentTypes.Register<DGS_OnBeginDragFunc>("DGS_OnBeginDragFunc");
        ComponentTypes.Register<DGS_OnEndDragFunc>("DGS_OnEndDragFunc");
        ComponentTypes.Register<DGS_OnMoveFunc>("DGS_OnMoveFunc");
        ComponentTypes.Register<DGS_SimpleDebugger>("DGS_SimpleDebugger");
        ComponentTypes.Register<DGS_DetailDebugger>("DGS_DetailDebugger");
        ComponentTypes.Register<DGS_CameraView>("DGS_CameraView");
        ComponentTypes.Register<DGS_CloundAnimation>("DGS_CloundAnimation");
        ComponentTypes.Register<DGS_FrameAnimation>("DGS_FrameAnimation");
        ComponentTypes.Register<DGS_SkeletonAnimation>("DGS_SkeletonAnimation");
        ComponentTypes.Register<DGS_LensMgr>("DGS_LensMgr");
        ComponentTypes.Register<DGS_ShadowMgr>("DGS_ShadowMgr");
        ComponentTypes.Register<DGS_LightmapController>("DGS_LightmapController");
        // A state listener goes into its own registry rather than among the components.
        StateListenerTypes.Register<DGS_StateManagerSMB>("DGS_StateManagerSMB");
    }
}
