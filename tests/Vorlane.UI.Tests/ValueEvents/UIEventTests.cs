/*
 * Drives the UIEvent helpers from Lua and from C#, then checks the components they touched and the
 * log they left. Failures do not all look alike: the value-change and setter helpers turn a nil
 * object into a log line, the setters tried here also log a missing component, the toggle
 * subscription skips one silently, and GetChildTrans raises an error the script can catch. Logged
 * collects from the base constructor on, so the log checks cover the whole test.
 */
using Vorlane.Engine;

namespace Vorlane.UI.Tests.ValueEvents;

public sealed class UIEventTests : ToolkitTest
{
    private static Transform Ui(string name = "ui", Transform? parent = null) => new SceneObject(name, parent, withRectTransform: true).Transform;

    [Theory]
    [InlineData("AddScrollRectOnValueChange(nil, function() end)", "function AddScrollRectValueChange is error: ")]
    [InlineData("AddToggleValueChange(nil, function() end)", "function AddToggleValueChange is error: ")]
    [InlineData("AddScrollBarOnValueChange(nil, function() end)", "function AddScrollBarOnValueChange is error: ")]
    [InlineData("AddSliderOnValueChange(nil, function() end)", "function AddSliderOnValueChange is error: ")]
    [InlineData("AddInputFieldOnEndEdit(nil, function() end)", "function AddInputFieldOnEndEdit is error: ")]
    [InlineData("AddDropdownValueChange(nil, function() end)", "function AddDropdownValueChange is error: ")]
    [InlineData("SetVerticalLayoutGroupSpacing(a[1], 4, 1)", "function SetVerticalLayoutGroupSpacing is error: ")]
    [InlineData("SetScrollRectVerticalNormalizedPosition(a[1], 0.5)", "function SetScrollRectVerticalNormalizedPosition is error: ")]
    [InlineData("SetScrollRectHorizontalNormalizedPosition(a[1], 0.5)", "function SetScrollRectHhorizontalNormalizedPosition is error: ")]
    public void Failures_are_logged_with_the_helpers_own_prefix_and_never_reach_the_script(string call, string prefix)
    {
        // Run throws when a Lua error escapes the chunk, so getting past this call already proves
        // that the helper kept the failure to itself.
        Run("local a = { ... } UIEvent." + call, Ui());

        var line = Assert.Single(Logged, e => e.Message.StartsWith("function ", StringComparison.Ordinal));
        // Prefixes are compared literally and need not repeat the called name:
        // AddScrollRectOnValueChange logs as AddScrollRectValueChange.
        Assert.StartsWith(prefix, line.Message);
        Assert.Equal(LogLevel.Info, line.Level);
    }

    [Fact]
    public void A_missing_control_is_ignored_without_a_word()
    {
        // The object exists but has no toggle, unlike the nil object above, which is logged.
        Run("UIEvent.AddToggleValueChange(..., function() error('never') end)", Ui());
        Assert.Empty(Logged);
    }

    [Fact]
    public void Two_subscriptions_of_one_function_are_both_called()
    {
        var tf = Ui();
        var slider = tf.SceneObject.AddComponent<Slider>();
        Run("calls = {} local f = function(v) calls[#calls + 1] = v end UIEvent.AddSliderOnValueChange(..., f) UIEvent.AddSliderOnValueChange(..., f)", tf);

        slider.Value = 0.25f;

        // Lua numbers arrive as double, so the count is compared with 2.0; one entry would mean
        // that the repeated function had been merged.
        Assert.Equal(2.0, Eval("return #calls"));
        Assert.Equal(0.25, (double)Eval("return calls[2]")!, 3);
    }

    [Fact]
    public void A_released_function_is_no_longer_called()
    {
        var tf = Ui();
        var input = tf.SceneObject.AddComponent<InputField>();
        var func = (Vorlane.Lua.LuaFunctionRef)Eval("return function(t) error('released ' .. t) end")!;
        UIEvent.AddInputFieldOnValueChange(tf, func);
        // Disposing before the text changes is the point of the test: the subscription is still in
        // place, but a call now would raise 'released abc'.
        func.Dispose();

        input.Text = "abc";
        Assert.DoesNotContain(Logged, e => e.Message.Contains("released", StringComparison.Ordinal));
    }

    [Fact]
    public void Children_are_found_by_number_and_a_name_that_is_no_number_fails()
    {
        var list = Ui("list");
        foreach (var name in new[] { "0", "1", "2" })
        {
            Ui(name, list);
        }

        Assert.Equal("1", UIEvent.GetChildTrans(list, 1)!.Name);
        Assert.Null(UIEvent.GetChildTrans(list, 5));

        Ui("Title", list);
        // The same lookup of 1 succeeded a moment ago, so one child with a name that is no number
        // spoils the search even when the wanted child exists.
        Assert.Contains("Title", ErrorOf("UIEvent.GetChildTrans(a[1], 1)", list), StringComparison.Ordinal);
    }

    [Fact]
    public void TableKey_gives_nil_for_an_item_never_made()
    {
        // Eval gives null both for nil and for no result, so this shows only that an unknown key
        // raises no error and yields no value.
        Assert.Null(Eval("return UIEvent.TableKey(42)"));
    }

    [Fact]
    public void Layout_groups_take_spacing_alignment_and_padding()
    {
        var column = Ui();
        var vertical = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        var row = Ui();
        var horizontal = row.SceneObject.AddComponent<HorizontalLayoutGroup>();

        // The last argument differs between the two helpers: here 4 selects the MiddleCenter
        // alignment, while 12 below becomes the left padding.
        UIEvent.SetVerticalLayoutGroupSpacing(column, 6, 4);
        UIEvent.SetHorizontalLayoutGroupSpacing(row, 3, 12);

        Assert.Equal(6, vertical.Spacing);
        Assert.Equal(Vorlane.Engine.Text.Alignment.MiddleCenter, vertical.ChildAlignment);
        Assert.Equal(3, horizontal.Spacing);
        Assert.Equal(12, horizontal.Padding.Left);
    }
}
