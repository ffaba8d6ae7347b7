// Lua surface of controls: selectables (interactable flag, target graphic, state, tint colours per state) and
// buttons with their click callbacks. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Exposes selectable controls and buttons to scripts as two separately registered classes, with
/// the tint set flattened into one script property per colour plus the fade time.
/// </summary>
internal static class SelectableLua
{
    public static void Register(LuaExports exports)
    {
        // Each tint setter copies the current Colors, replaces one member and assigns the whole
        // set back through the Selectable.Colors setter. Setting pressedColor thus keeps Normal,
        // Highlighted, Disabled and FadeDuration, and setting three colours makes three
        // assignments.
        exports.Class<Selectable>("KestrumEngine.UI.Selectable")
            .Property("interactable", s => s.Interactable, (s, v) => s.Interactable = v)
            .Property("targetGraphic", s => s.TargetGraphic, (s, v) => s.TargetGraphic = v)
            .Property("state", s => s.State)
            .Property("normalColor", s => s.Colors.Normal, (s, v) => s.Colors = s.Colors with { Normal = v })
            .Property("highlightedColor", s => s.Colors.Highlighted, (s, v) => s.Colors = s.Colors with { Highlighted = v })
            .Property("pressedColor", s => s.Colors.Pressed, (s, v) => s.Colors = s.Colors with { Pressed = v })
            .Property("disabledColor", s => s.Colors.Disabled, (s, v) => s.Colors = s.Colors with { Disabled = v })
            .Property("fadeDuration", s => s.Colors.FadeDuration, (s, v) => s.Colors = s.Colors with { FadeDuration = v })
            .Method("IsInteractable", (Selectable s) => s.IsInteractable());
        // onClick has no setter, so scripts work on the object that OnClick returns and cannot put
        // another in its place.
        exports.Class<Button>("KestrumEngine.UI.Button")
            .Property("onClick", b => b.OnClick);
    }
}
