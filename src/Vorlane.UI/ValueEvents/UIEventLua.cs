// Lua surface of the value-change helpers (global name UIEvent).
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Binds Lua names to UIEvent through lambdas that only pass their arguments on, so failure
/// handling stays in UIEvent. The LuaSignature text describes the callback a script supplies and
/// has to agree with the value type UIEvent subscribes with, such as boolean for a toggle and
/// integer for a dropdown.
/// </summary>
internal static class UIEventLua
{
    /// <summary>
    /// A nil transform given to a subscription or layout helper is logged and the call returns. A
    /// missing control differs: AddSliderOnValueChange does nothing, while
    /// SetVerticalLayoutGroupSpacing logs an error. BtnInteractable and GetChildTrans have no such
    /// guard, so their exceptions reach the script; with children named 1 and x, GetChildTrans
    /// fails even for key 1, because the loop parses every name.
    /// </summary>
    public static void Register(LuaExports exports) => exports.StaticClass("UIEvent", typeof(UIEvent))
        .Static("AddScrollRectOnValueChange", (Transform? tf, [LuaSignature("function(position: any)")] LuaFunctionRef? func) => UIEvent.AddScrollRectOnValueChange(tf, func))
        .Static("AddToggleValueChange", (Transform? tf, [LuaSignature("function(isOn: boolean)")] LuaFunctionRef? func) => UIEvent.AddToggleValueChange(tf, func))
        .Static("AddScrollBarOnValueChange", (Transform? tf, [LuaSignature("function(value: number)")] LuaFunctionRef? func) => UIEvent.AddScrollBarOnValueChange(tf, func))
        .Static("AddSliderOnValueChange", (Transform? tf, [LuaSignature("function(value: number)")] LuaFunctionRef? func) => UIEvent.AddSliderOnValueChange(tf, func))
        .Static("AddInputFieldOnValueChange", (Transform? tf, [LuaSignature("function(text: string)")] LuaFunctionRef? func) => UIEvent.AddInputFieldOnValueChange(tf, func))
        .Static("AddInputFieldOnEndEdit", (Transform? tf, [LuaSignature("function(text: string)")] LuaFunctionRef? func) => UIEvent.AddInputFieldOnEndEdit(tf, func))
        .Static("AddDropdownValueChange", (Transform? tf, [LuaSignature("function(index: integer)")] LuaFunctionRef? func) => UIEvent.AddDropdownValueChange(tf, func))
        .Static("SetVerticalLayoutGroupSpacing", (Transform? tf, float spacing, int childAligmentType) => UIEvent.SetVerticalLayoutGroupSpacing(tf, spacing, childAligmentType))
        .Static("SetHorizontalLayoutGroupSpacing", (Transform? tf, float spacing, int padleft) => UIEvent.SetHorizontalLayoutGroupSpacing(tf, spacing, padleft))
        .Static("SetScrollRectVerticalNormalizedPosition", (Transform? tf, float position) => UIEvent.SetScrollRectVerticalNormalizedPosition(tf, position))
        .Static("SetScrollRectHorizontalNormalizedPosition", (Transform? tf, float position) => UIEvent.SetScrollRectHorizontalNormalizedPosition(tf, position))
        .Static("BtnInteractable", (Transform trans, bool b) => UIEvent.BtnInteractable(trans, b))
        .Static("GetChildTrans", (Transform trans, int key) => UIEvent.GetChildTrans(trans, key))
        .Static("TableKey", (int key) => UIEvent.TableKey(key));
}
