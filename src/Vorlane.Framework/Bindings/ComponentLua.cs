// Lua surface of the component base class, beyond what EngineClassesLua and the hand-written members give it:
// the enabled flag and look-ups by type name. Every component class chains to it. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class ComponentLua
{
    public static void Register(LuaExports exports) => exports.Class<Component>("KestrumEngine.Component")
        .Property("enabled", c => c.Enabled, (c, v) => c.Enabled = v)
        .Property("isActiveAndEnabled", c => c.IsActiveAndEnabled)
        .Property("tag", c => c.Tag)
        .Property("rectTransform", c => c.RectTransform)
        .Method("GetComponent", (Component c, string typeName) => c.SceneObject.GetComponent(typeName))
        .Method("GetComponentInChildren", (Component c, string typeName) => ComponentLookups.InChildren(c.SceneObject, typeName, false))
        .Method("GetComponentInChildren", (Component c, string typeName, bool includeInactive) => ComponentLookups.InChildren(c.SceneObject, typeName, includeInactive))
        .Method("GetComponentInParent", (Component c, string typeName) => ComponentLookups.InParent(c.SceneObject, typeName, false))
        .Method("GetComponentInParent", (Component c, string typeName, bool includeInactive) => ComponentLookups.InParent(c.SceneObject, typeName, includeInactive));
}
