// Registers the listener components under the names scene and template descriptions use. Start-up, main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The listener component types.</summary>
public static class ListenerComponents
{
    /// <summary>
    /// Ties each name to its type, so it has to run before a description that uses one of these
    /// names is built. A new listener that descriptions should be able to name needs its own entry
    /// here.
    /// </summary>
    public static void Register()
    {
        // The names are literals, not derived from the types: renaming a class leaves existing
        // descriptions working, while changing a string breaks those that use it.
        ComponentTypes.Register<OnClickFunc>("OnClickFunc");
        ComponentTypes.Register<OnDownFunc>("OnDownFunc");
        ComponentTypes.Register<OnUpFunc>("OnUpFunc");
        ComponentTypes.Register<OnExitFunc>("OnExitFunc");
        ComponentTypes.Register<OnDragFunc>("OnDragFunc");
        ComponentTypes.Register<OnBeginDragFunc>("OnBeginDragFunc");
        ComponentTypes.Register<OnEndDragFunc>("OnEndDragFunc");
        ComponentTypes.Register<OnMoveFunc>("OnMoveFunc");
        // Setting a function through this component adds the matching listener by type, so that
        // route does not depend on the names above.
        ComponentTypes.Register<PointerEventListener>("PointerEventListener");
        ComponentTypes.Register<DragEx>("DragEx");
        ComponentTypes.Register<PassClickEvent>("PassClickEvent");
        ComponentTypes.Register<TouchTriggerUtility>("TouchTriggerUtility");
        ComponentTypes.Register<CollisionTriggerUtility>("CollisionTriggerUtility");
        ComponentTypes.Register<RepeatPressEventTrigger>("RepeatPressEventTrigger");
        ComponentTypes.Register<ImageColor>("ImageColor");
        ComponentTypes.Register<IgnoreRaycast>("IgnoreRaycast");
        ComponentTypes.Register<ToggleChange>("ToggleChange");
        ComponentTypes.Register<LuaCallback>("LuaCallback");
        ComponentTypes.Register<LuaCachedTable>("LuaCachedTable");
        ComponentTypes.Register<LuaCSRefDisplay>("LuaCSRefDisplay");
    }
}
