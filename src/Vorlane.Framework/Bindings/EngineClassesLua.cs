// Lua surface of the engine's core classes (objects, components, transforms), registered before every
// other class so that each component class chains to the component class and sees its members.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class EngineClassesLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<EngineObject>("KestrumEngine.EngineObject")
            .Property("name", o => o.Name, (o, v) => o.Name = v);
        exports.Class<Component>("KestrumEngine.Component")
            .Property("transform", c => c.Transform)
            .Property("sceneObject", c => c.SceneObject)
            .Property("enabledSelf", c => c.Enabled, (c, v) => c.Enabled = v);
        exports.Class<Transform>("KestrumEngine.Transform")
            .Property("parent", t => t.Parent, (t, v) => t.SetParent(v))
            .Property("childCount", t => t.ChildCount)
            .Method("GetChild", (Transform t, int index) => t.GetChild(index))
            .Method("Find", (Transform t, string path) => t.Find(path));
        exports.Class<RectTransform>("KestrumEngine.RectTransform");
        exports.Class<SceneObject>("KestrumEngine.SceneObject")
            .Static("Find", (string nameOrPath) => SceneObject.Find(nameOrPath))
            .Property("transform", o => o.Transform)
            .Property("layer", o => o.Layer, (o, v) => o.Layer = v);
    }
}
