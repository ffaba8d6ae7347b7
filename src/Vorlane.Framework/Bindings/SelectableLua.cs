// Lua surface of controls: selectables (interactable flag, target graphic, state) and buttons with their click
// callbacks. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class SelectableLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<Selectable>("KestrumEngine.UI.Selectable")
            .Property("interactable", s => s.Interactable, (s, v) => s.Interactable = v)
            .Property("targetGraphic", s => s.TargetGraphic, (s, v) => s.TargetGraphic = v)
            .Property("state", s => s.State)
            .Method("IsInteractable", (Selectable s) => s.IsInteractable());
        exports.Class<Button>("KestrumEngine.UI.Button")
            .Property("onClick", b => b.OnClick);
    }
}
