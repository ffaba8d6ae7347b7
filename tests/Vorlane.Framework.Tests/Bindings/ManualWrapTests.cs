// The hand-written members: argument errors logged with class and member and no results, the optional
// child path, short properties, listener setters and the callback member.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Runs the hand-written Lua members against a three-level object tree and checks their results,
/// their effect on the engine, what they ask of the fake UI layer, and the log. A failing member is
/// expected to log its class and member name and return no values, while the calling script goes
/// on. Run passes C# objects to the chunk as its "..." arguments, so scripts get their receiver
/// without a look-up by name.
/// </summary>
public sealed class ManualWrapTests : ScriptFixture
{
    private readonly SceneObject _root;
    private readonly SceneObject _child;
    private readonly SceneObject _grandchild;

    public ManualWrapTests()
    {
        // Builds root / a / b, so from the root's transform the path 'a' names the child and 'a/b'
        // the grandchild.
        _root = new SceneObject("root");
        _child = new SceneObject("a", _root.Transform);
        _grandchild = new SceneObject("b", _child.Transform);
    }

    [Theory]
    // A wrong value kind: the reader's text, then the class and member.
    [InlineData("t:SetLocalPosition(1, 'x', 3)", "bad argument #1 to 'SetLocalPosition' (number expected, got string)(Vorlane.Engine.Transform.SetLocalPosition)")]
    [InlineData("t:SetActive(1)", "bad argument #1 to 'SetActive' (boolean expected, got number)(Vorlane.Engine.Transform.SetActive)")]
    [InlineData("t.onClick = 5", "bad argument #1 to 'onClick' (function expected, got number)(Vorlane.Engine.Component.onClick)")]
    [InlineData("t.x = {}", "bad argument #1 to 'x' (number expected, got table)(Vorlane.Engine.Transform.x)")]
    public void A_wrong_argument_logs_the_member_and_returns_nothing_while_the_script_goes_on(string call, string logged)
    {
        // The calls sit inside select('#', ...), which counts returned values, but a Lua
        // assignment is a statement and cannot stand there. The two assignment cases are therefore
        // wrapped in a function called on the spot, and Replace matches those exact texts, so a
        // new assignment case needs its own Replace.
        var results = Run("local t = ... local n = select('#', " + call.Replace("t.x = {}", "(function() t.x = {} end)()").Replace("t.onClick = 5", "(function() t.onClick = 5 end)()") + ") return n, 'went on'", _root.Transform);

        Assert.Equal([0.0, "went on"], results);
        // Compares just the end of the line, from the tab before [Log], so whatever prefix the
        // logger writes does not matter.
        Assert.Contains(Logged, line => line.EndsWith("\t[Log]" + logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_receiver_of_the_wrong_class_fails_the_cast_and_names_the_member()
    {
        // The dot call passes c as the receiver explicitly, so FindChild gets a LuaCallback where
        // it needs a Transform.
        var results = Run("local t, c = ... local n = select('#', t.FindChild(c, 'a')) return n", _root.Transform, _root.AddComponent<LuaCallback>());

        Assert.Equal([0.0], results);
        Assert.Contains(Logged, line => line.EndsWith("(Vorlane.Engine.Transform.FindChild)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_member_that_fails_after_pushing_its_result_returns_no_values()
    {
        // SetImage with a picture the UI layer cannot find fails inside the member.
        var results = Run("local t = ... return select('#', t:SetImage('a', 'missing'))", _root.Transform);

        Assert.Equal([0.0], results);
        Assert.Contains(Logged, line => line.Contains("no texture 'missing'") && line.EndsWith("(Vorlane.Engine.Transform.SetImage)"));
    }

    [Theory]
    // Hide and Show with and without a child path; SetActive with one or two arguments.
    [InlineData("t:Hide('a/b')", "b")]
    [InlineData("t:Hide()", "root")]
    [InlineData("t:SetActive(false)", "root")]
    [InlineData("t:SetActive('a', false)", "a")]
    [InlineData("t:SetActive('', false)", "root")]
    public void Members_with_a_child_path_act_on_the_descendant_it_names(string call, string hidden)
    {
        Run("local t = ... " + call, _root.Transform);

        var objects = new[] { _root, _child, _grandchild };
        // ActiveSelf is each object's own flag, so hiding the root does not list its descendants.
        // Comparing the whole list also proves that the other two objects stayed active. The empty
        // path in the last case means the receiver itself.
        Assert.Equal([hidden], objects.Where(o => !o.ActiveSelf).Select(o => o.Name));
    }

    [Fact]
    public void A_child_path_that_names_nothing_fails_the_call()
    {
        Run("local t = ... t:Hide('a/nothing')", _root.Transform);

        // Even 'a', the part of the path that does exist, must stay active: a failed look-up hides
        // nothing.
        Assert.True(_root.ActiveSelf && _child.ActiveSelf && _grandchild.ActiveSelf);
        Assert.Contains(Logged, line => line.Contains("a/nothing") && line.EndsWith("(Vorlane.Engine.Transform.Hide)"));
    }

    [Fact]
    public void Path_members_return_what_they_find_at_the_target()
    {
        var callback = _grandchild.AddComponent<LuaCallback>();

        // FindChild gets its path as separate steps, 'a' then 'b', while SubGet takes one
        // slash-joined path and a type name. A child that is not found comes back as nil rather
        // than as a logged failure.
        var results = Run("local t = ... return t:FindChild('a', 'b'), t:FindChild('nothing'), t:SubGet('a/b', 'Vorlane.LuaCallback')", _root.Transform);

        Assert.Same(_grandchild.Transform, results[0]);
        Assert.Null(results[1]);
        Assert.Same(callback, results[2]);
    }

    [Fact]
    public void Coordinates_read_and_replace_one_axis_of_the_local_position()
    {
        _root.Transform.LocalPosition = new Vector3(1, 2, 3);

        var results = Run("local t = ... local x = t.x t.y = 5 return x", _root.Transform);

        Assert.Equal([1.0], results);
        // Writing y keeps the other axes: (1, 2, 3) becomes (1, 5, 3).
        Assert.Equal(new Vector3(1, 5, 3), _root.Transform.LocalPosition);
    }

    [Fact]
    public void Listener_setters_hand_the_function_or_nil_to_the_ui_layer()
    {
        // For onMove, true and false differ: true reaches the UI layer as a listener of nil,
        // whereas false asks it to remove the move listener.
        Run("local c = ... c.onClick = function() end c.onClick = nil c.onMove = function() end c.onMove = true", _root.Transform);
        Run("local c = ... c.onMove = false", _root.Transform);

        // The list is in call order, and the last entry comes from the second chunk.
        Assert.Equal(["onClick root function", "onClick root nil", "onMove root function", "onMove root nil", "remove move root"], Ui.Calls);
    }

    [Fact]
    public void The_callback_member_sets_the_function_of_the_object_s_callback_component()
    {
        var callback = _root.AddComponent<LuaCallback>();
        Run("local c = ... c.callback = function(t, state) Seen = state end", callback);

        // The argument arrives as the second parameter of the Lua function, state, which the
        // script stores in the global Seen.
        callback.Call("opened");

        Assert.Equal("opened", Lua.DoString("return Seen")[0]);
        // The child has no LuaCallback component, so the same assignment fails there and is
        // logged.
        Run("local t = ... t.callback = function() end", _child.Transform);
        Assert.Contains(Logged, line => line.EndsWith("(Vorlane.Engine.Component.callback)", StringComparison.Ordinal));
    }

    [Theory]
    // The colour shape every other member speaks, with and without alpha, and an x y z w table.
    [InlineData("Color.red", 1, 0, 0, 1)]
    [InlineData("{ r = 0.5, g = 0.25, b = 1 }", 0.5, 0.25, 1, 1)]
    [InlineData("Color.New(0, 1, 0, 0.5)", 0, 1, 0, 0.5)]
    [InlineData("{ x = 0.25, y = 0.5, z = 0.75, w = 0 }", 0.25, 0.5, 0.75, 0)]
    public void The_color_member_takes_a_colour_table_and_gives_one_back(string value, float r, float g, float b, float a)
    {
        var callback = _root.AddComponent<LuaCallback>();

        // The metatable comparison shows that the value read back is a real Color, even when a
        // plain table was assigned. A table without alpha gets 1.
        var results = Run("local c = ... c.color = " + value + " local back = c.color "
            + "return back.r, back.g, back.b, back.a, getmetatable(back) == Color", callback);

        Assert.Equal(new Color(r, g, b, a), Ui.Colors[callback]);
        // The widening from float to double compares equal because the test values, such as 0.25
        // and 0.75, are exact in binary.
        Assert.Equal([(double)r, (double)g, (double)b, (double)a, true], results);
    }

    [Fact]
    public void A_color_that_is_not_a_table_is_a_logged_argument_error()
    {
        var callback = _root.AddComponent<LuaCallback>();

        Run("local c = ... c.color = 'red'", callback);

        // The argument is rejected before the UI layer is asked to store anything.
        Assert.Empty(Ui.Colors);
        Assert.Contains(Logged, line => line.Contains("Color expected, got string") && line.EndsWith("(Vorlane.Engine.Component.color)", StringComparison.Ordinal));
    }

    [Fact]
    public void The_button_member_sets_the_interactable_flag()
    {
        var button = _root.AddComponent<FakeManualWrapUi.FakeButton>();

        Run("local b = ... b:SetBtnEnable(false)", button);

        Assert.False(button.Interactable);
    }

    [Fact]
    public void The_shipped_registration_takes_fifty_entry_points()
    {
        // The fixture resets the pool and then registers the members, so the list holds just that
        // registration. Adding or removing a hand-written member changes this number.
        Assert.Equal(50, TryCatch.list.Count);
        // An entry of zero would mean that the member got no trampoline.
        Assert.All(TryCatch.list, entry => Assert.NotEqual(0, entry.luaCsFunc));
    }
}
