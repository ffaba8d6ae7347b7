// Lua surface of the canvas pieces a script-built screen needs: label text, graphic colour, button clicks, and
// finding a component on an object by type name.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CanvasClassesLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<SceneObject>("KestrumEngine.SceneObject")
            .Method("SetActive", (SceneObject o, bool active) => o.SetActive(active))
            .Method("GetComponent", (SceneObject o, string typeName) => o.GetComponent(typeName));
        exports.Class<CallbackList>("KestrumEngine.UI.CallbackList")
            .Method("AddListener", (CallbackList list, LuaFunctionRef listener) => list.AddListener(() => listener.Call()))
            .Method("RemoveAllListeners", (CallbackList list) => list.RemoveAllListeners());
        exports.Class<Graphic>("KestrumEngine.UI.Graphic");
        exports.Class<Label>("KestrumEngine.UI.Label")
            .Property("text", l => l.Text, (l, v) => l.Text = v ?? "")
            .Property("fontSize", l => l.FontSize, (l, v) => l.FontSize = v);
        exports.Class<Selectable>("KestrumEngine.UI.Selectable");
        exports.Class<Button>("KestrumEngine.UI.Button")
            .Property("onClick", b => b.OnClick);
    }
}
