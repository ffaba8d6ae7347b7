// Lua surface of the value controls: toggles and their groups, sliders, scrollbars, scroll views, input fields
// and dropdowns, with their value and change callbacks. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Registers three enumerations first, then the control classes, whose lambdas forward to the
/// engine controls without keeping state. Changes reach scripts through callback lists: a control
/// hands out its list object, and the script calls AddListener or RemoveListener on it. Those list
/// classes come from CallbackListLua, which EngineLuaExports registers before this one, so keep
/// that order.
/// </summary>
internal static class ControlsLua
{
    public static void Register(LuaExports exports)
    {
        // Gives scripts named numbers for enumeration values, such as those
        // ScrollView.movementType takes.
        exports.Enum<MovementType>("KestrumEngine.UI.MovementType");
        exports.Enum<ControlDirection>("KestrumEngine.UI.ControlDirection");
        // Holds the values for InputField.contentType below.
        exports.Enum<InputContentType>("KestrumEngine.UI.InputContentType");
        // Scripts have two ways to set the state: assigning isOn goes through the engine's
        // property setter, while SetIsOnWithoutNotify calls a separate engine method. Keep both,
        // as scripts pick between them by name.
        exports.Class<Toggle>("KestrumEngine.UI.Toggle")
            .Property("isOn", t => t.IsOn, (t, v) => t.IsOn = v)
            .Property("group", t => t.Group, (t, v) => t.Group = v)
            .Property("graphic", t => t.Graphic, (t, v) => t.Graphic = v)
            .Method("SetIsOnWithoutNotify", (Toggle t, bool v) => t.SetIsOnWithoutNotify(v));
        // A toggle is put in a group through its own group property; the group offers scripts no
        // way to add or list its toggles.
        exports.Class<ToggleGroup>("KestrumEngine.UI.ToggleGroup")
            .Property("allowSwitchOff", g => g.AllowSwitchOff, (g, v) => g.AllowSwitchOff = v)
            .Method("AnyTogglesOn", (ToggleGroup g) => g.AnyTogglesOn())
            .Method("SetAllTogglesOff", (ToggleGroup g) => g.SetAllTogglesOff());
        // onValueChanged has no setter, here and on the controls below, so a script can change
        // what the list holds but can't replace the list and lose listeners others added.
        exports.Class<Slider>("KestrumEngine.UI.Slider")
            .Property("value", s => s.Value, (s, v) => s.Value = v)
            .Property("normalizedValue", s => s.NormalizedValue, (s, v) => s.NormalizedValue = v)
            .Property("minValue", s => s.MinValue, (s, v) => s.MinValue = v)
            .Property("maxValue", s => s.MaxValue, (s, v) => s.MaxValue = v)
            .Property("wholeNumbers", s => s.WholeNumbers, (s, v) => s.WholeNumbers = v)
            .Property("onValueChanged", s => s.OnValueChanged);
        exports.Class<Scrollbar>("KestrumEngine.UI.Scrollbar")
            .Property("value", s => s.Value, (s, v) => s.Value = v)
            .Property("size", s => s.Size, (s, v) => s.Size = v)
            .Property("numberOfSteps", s => s.NumberOfSteps, (s, v) => s.NumberOfSteps = v)
            .Property("onValueChanged", s => s.OnValueChanged);
        // The scroll position has three writable properties, one for the whole position and one
        // for each axis, so a script can move one axis without building a vector.
        exports.Class<ScrollView>("KestrumEngine.UI.ScrollView")
            .Property("content", s => s.Content, (s, v) => s.Content = v)
            .Property("horizontal", s => s.Horizontal, (s, v) => s.Horizontal = v)
            .Property("vertical", s => s.Vertical, (s, v) => s.Vertical = v)
            .Property("movementType", s => s.MovementType, (s, v) => s.MovementType = v)
            .Property("inertia", s => s.Inertia, (s, v) => s.Inertia = v)
            .Property("velocity", s => s.Velocity, (s, v) => s.Velocity = v)
            .Property("normalizedPosition", s => s.NormalizedPosition, (s, v) => s.NormalizedPosition = v)
            .Property("horizontalNormalizedPosition", s => s.HorizontalNormalizedPosition, (s, v) => s.HorizontalNormalizedPosition = v)
            .Property("verticalNormalizedPosition", s => s.VerticalNormalizedPosition, (s, v) => s.VerticalNormalizedPosition = v)
            .Property("onValueChanged", s => s.OnValueChanged)
            .Method("StopMovement", (ScrollView s) => s.StopMovement());
        // isFocused is read-only; scripts change focus by calling ActivateInputField or
        // DeactivateInputField. The two callback lists are separate objects, so a listener added
        // to onValueChanged is not added to onEndEdit.
        exports.Class<InputField>("KestrumEngine.UI.InputField")
            .Property("text", f => f.Text, (f, v) => f.Text = v)
            .Property("characterLimit", f => f.CharacterLimit, (f, v) => f.CharacterLimit = v)
            .Property("contentType", f => f.ContentType, (f, v) => f.ContentType = v)
            .Property("isFocused", f => f.IsFocused)
            .Property("onValueChanged", f => f.OnValueChanged)
            .Property("onEndEdit", f => f.OnEndEdit)
            .Method("ActivateInputField", (InputField f) => f.ActivateInputField())
            .Method("DeactivateInputField", (InputField f) => f.DeactivateInputField());
        // Scripts never receive the option list itself: they read its size through optionCount and
        // change it with AddOptions, which takes an array of texts in one call, or ClearOptions.
        // isExpanded is read-only in the same way, with Show and Hide as the calls that go with
        // it.
        exports.Class<Dropdown>("KestrumEngine.UI.Dropdown")
            .Property("value", d => d.Value, (d, v) => d.Value = v)
            .Property("optionCount", d => d.Options.Count)
            .Property("isExpanded", d => d.IsExpanded)
            .Property("onValueChanged", d => d.OnValueChanged)
            .Method("AddOptions", (Dropdown d, string[] texts) => d.AddOptions(texts))
            .Method("ClearOptions", (Dropdown d) => d.ClearOptions())
            .Method("RefreshShownValue", (Dropdown d) => d.RefreshShownValue())
            .Method("Show", (Dropdown d) => d.Show())
            .Method("Hide", (Dropdown d) => d.Hide());
    }
}
