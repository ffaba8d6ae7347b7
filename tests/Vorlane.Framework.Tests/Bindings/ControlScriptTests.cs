// The value controls from Lua: a slider's and an input field's changes reach Lua functions with the new value
// (and the functions are released when removed), a scroll view is moved by its normalised position, a dropdown
// gets its options and value.
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Exercises slider, input field, scroll view and dropdown controls by running Lua chunks in the
/// state the fixture provides, then checking the outcome from C#. Globals such as Slider, Seen and
/// Scroll outlive the chunk that sets them, so later Eval calls can read what earlier chunks built.
/// The listener test also compares the count of Lua functions held on the C# side before and after.
/// </summary>
public sealed class ControlScriptTests : EngineScriptFixture
{
    [Fact]
    public void Value_changes_reach_lua_functions_with_the_new_value_and_removed_ones_are_released()
    {
        // Taken before any listener is added, so the final comparison covers just the two
        // functions this test hands over.
        int heldBefore = Lua.HeldFunctionCount;
        Lua.DoString("""
            local root = SceneObject.New('Form', true)
            root:AddComponent('Canvas')
            Slider = SceneObject.New('Volume', root.transform, true):AddComponent('Slider')
            Field = SceneObject.New('Name', root.transform, true):AddComponent('InputField')
            Seen = {}
            OnVolume = function(v) Seen[#Seen + 1] = v end
            Slider.onValueChanged:AddListener(OnVolume)
            Field.onValueChanged:AddListener(function(text) Seen[#Seen + 1] = text end)
            Slider.maxValue = 10
            Slider.value = 4
            Field.text = 'Ann'
            """);

        // Seen[1] is 4, so raising maxValue to 10 beforehand reported no change of its own. Lua
        // numbers come back as doubles, hence 4.0.
        Assert.Equal([4.0, "Ann"], Lua.DoString("return Seen[1], Seen[2]"));
        Assert.Equal(true, Eval("return Slider.onValueChanged:RemoveListener(OnVolume)"));
        // Both controls change again after their listeners are gone; a listener still attached
        // would push #Seen past 2.
        Lua.DoString("Slider.value = 6 Field.onValueChanged:RemoveAllListeners() Field.text = 'Bo'");
        Assert.Equal(2.0, Eval("return #Seen"));
        // Releases are processed here, so the count must be read after this call.
        Lua.CollectReleases();
        Assert.Equal(heldBefore, Lua.HeldFunctionCount);
    }

    [Fact]
    public void A_scroll_view_moves_by_its_normalised_position_and_a_dropdown_takes_options_from_lua()
    {
        Lua.DoString("""
            local root = SceneObject.New('List', true)
            root:AddComponent('Canvas')
            local view = SceneObject.New('View', root.transform, true)
            view.rectTransform.sizeDelta = Vector2.New(200, 200)
            local content = SceneObject.New('Content', view.transform, true)
            content.rectTransform.sizeDelta = Vector2.New(200, 600)
            Scroll = view:AddComponent('ScrollView')
            Scroll.content = content.rectTransform
            Scroll.verticalNormalizedPosition = 0
            Choice = SceneObject.New('Choice', root.transform, true):AddComponent('Dropdown')
            Choice:AddOptions({ 'a', 'b', 'c' })
            Choice.value = 2
            """);

        var content = SceneObject.Find("List/View/Content")!.RectTransform!;
        // The content is 600 high in a 200 high view: centred, its bottom is at -300, and moving
        // up 200 puts it at -100, the view's own bottom.
        Assert.Equal(200f, content.AnchoredPosition.Y, 3); // its bottom edge on the view's bottom edge
        Assert.Equal(0.0, Eval("return Scroll.verticalNormalizedPosition"));
        Assert.Equal(2.0, Eval("return Choice.value"));
        Assert.Equal(3.0, Eval("return Choice.optionCount"));
    }
}
