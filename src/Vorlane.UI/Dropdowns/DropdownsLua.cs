// Lua surface of the hall's dropdown and of the dropdown helpers (global name DropdownUI).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Binds the hall's dropdown and the dropdown helpers to Lua through forwarding lambdas that hold
/// no state. Instance entries take the dropdown as first argument, helper entries a transform on
/// which the dropdown is looked up at each call.
/// </summary>
internal static class DropdownsLua
{
    public static void Register(LuaExports exports)
    {
        // The script's array is copied into a new list, as UpdateDropdownView takes one; an empty
        // array throws there at showNames[0], after the old options were cleared.
        exports.Class<CustomDropdown>("CustomDropdown")
            .Property("textHighlightedColor", d => d.textHighlightedColor, (d, v) => d.textHighlightedColor = v)
            .Method("UpdateDropdownView", (CustomDropdown d, string[] showNames) => d.UpdateDropdownView([.. showNames]))
            .Method("SetTempleteRect", (CustomDropdown d, Vector2 rect) => d.SetTempleteRect(rect))
            .Method("SetCanvasSoringOrder", (CustomDropdown d, string layerName, int order) => d.SetCanvasSoringOrder(layerName, order))
            .Method("SetHighlightedColor", (CustomDropdown d, Color color) => d.SetHighlightedColor(color))
            .Method("Show", d => d.Show());
        // Indexes pass unchanged and count from 0, so value 0 selects the first name. SetDropdown,
        // AddDropdownOnValueChange and DropdownEnabled log their exceptions, while SetCurrentNode
        // lets them reach the caller.
        exports.StaticClass("DropdownUI", typeof(DropdownUI))
            .Static("SetDropdown", (Transform? tf, int value, string[]? textNames, string[]? images) => DropdownUI.SetDropdown(tf, value, textNames, images))
            .Static("AddDropdownOnValueChange", (Transform? tf, [LuaSignature("function(index: integer)")] LuaFunctionRef? func) => DropdownUI.AddDropdownOnValueChange(tf, func))
            .Static("SetCurrentNode", (Transform tf, int index) => DropdownUI.SetCurrentNode(tf, index))
            .Static("DropdownEnabled", (Transform? tf) => DropdownUI.DropdownEnabled(tf));
    }
}
