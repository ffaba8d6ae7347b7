// Lua surface of scene objects, beyond EngineClassesLua: creating, finding and copying them, activation, and
// components by type name. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Gives scripts the creation, lookup, copying and activation of scene objects, and reaches
/// components through their type name as a string. Register is a single chain on the exports
/// object, in which each entry pairs a script name with a lambda that forwards to SceneObject, to
/// ComponentLookups for searches through children or parents, or to the local Add helper. No state
/// is kept here, so whatever a script changes lives in the engine object. AddComponent and
/// GetComponent treat a null result differently: Add turns it into an ArgumentException, while
/// GetComponent passes on whatever the lookup returned.
/// </summary>
internal static class SceneObjectLua
{
    /// <summary>
    /// Repeated names are overloads told apart by their parameter lists, so a new one needs a
    /// distinct list: the two-argument constructors differ only in bool against Transform. The
    /// short GetComponentInChildren and GetComponentInParent forms pass false for includeInactive,
    /// so a script must pass true to have inactive objects included. activeSelf has no setter here;
    /// scripts change it through SetActive.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<SceneObject>("KestrumEngine.SceneObject")
        .Constructor(() => new SceneObject())
        .Constructor((string name) => new SceneObject(name))
        .Constructor((string name, bool withRectTransform) => new SceneObject(name, withRectTransform))
        .Constructor((string name, Transform? parent) => new SceneObject(name, parent))
        .Constructor((string name, Transform? parent, bool withRectTransform) => new SceneObject(name, parent, withRectTransform))
        .Property("tag", o => o.Tag, (o, v) => o.Tag = v)
        .Property("activeSelf", o => o.ActiveSelf)
        .Property("activeInHierarchy", o => o.ActiveInHierarchy)
        .Property("rectTransform", o => o.RectTransform)
        .Method("SetActive", (SceneObject o, bool active) => o.SetActive(active))
        .Method("AddComponent", (SceneObject o, string typeName) => Add(o, typeName))
        .Method("GetComponent", (SceneObject o, string typeName) => o.GetComponent(typeName))
        .Method("GetComponentInChildren", (SceneObject o, string typeName) => ComponentLookups.InChildren(o, typeName, false))
        .Method("GetComponentInChildren", (SceneObject o, string typeName, bool includeInactive) => ComponentLookups.InChildren(o, typeName, includeInactive))
        .Method("GetComponentInParent", (SceneObject o, string typeName) => ComponentLookups.InParent(o, typeName, false))
        .Method("GetComponentInParent", (SceneObject o, string typeName, bool includeInactive) => ComponentLookups.InParent(o, typeName, includeInactive))
        .Method("RemoveComponent", (SceneObject o, string typeName) => o.RemoveComponent(typeName))
        .Method("KeepAcrossSceneLoads", (SceneObject o) => o.KeepAcrossSceneLoads())
        .Method("SendMessage", (SceneObject o, string name) => o.SendMessage(name))
        .Method("SendMessage", (SceneObject o, string name, object? argument) => o.SendMessage(name, argument))
        .Method("BroadcastMessage", (SceneObject o, string name) => o.BroadcastMessage(name))
        .Method("BroadcastMessage", (SceneObject o, string name, object? argument) => o.BroadcastMessage(name, argument))
        .Static("Find", (string nameOrPath) => SceneObject.Find(nameOrPath))
        .Static("FindWithTag", (string tag) => SceneObject.FindWithTag(tag))
        .Static("Instantiate", (SceneObject original) => SceneObject.Instantiate(original))
        .Static("Instantiate", (SceneObject original, Transform? parent) => SceneObject.Instantiate(original, parent))
        .Static("Instantiate", (Template template) => SceneObject.Instantiate(template))
        .Static("Instantiate", (Template template, Transform? parent) => SceneObject.Instantiate(template, parent));

    // An unknown type name is a fault in the script: raise it at the call instead of handing back nil.
    private static Component Add(SceneObject target, string typeName) =>
        target.AddComponent(typeName) ?? throw new ArgumentException($"no component type named '{typeName}'");
}
