// The leak overlay: destroyed objects Lua still holds, counted by type, drawn with a "GC" button.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Framework.Tests.Bindings;

namespace Vorlane.Framework.Tests.Components;

public sealed class LuaCSRefDisplayTests : ScriptFixture
{
    private sealed class Picture : Component
    {
    }

    private sealed class Caption : Component
    {
    }

    private readonly LuaCSRefDisplay _display;

    public LuaCSRefDisplayTests()
    {
        // HeldBy is a static hook telling the overlay which Lua state to inspect; here it is the
        // fixture's own state.
        LuaCSRefDisplay.HeldBy = () => Lua;
        _display = new SceneObject("overlay").AddComponent<LuaCSRefDisplay>();
    }

    public override void Dispose()
    {
        // The hook is static, so it is put back before the fixture is disposed; otherwise later
        // users would still be handed this test's state.
        LuaCSRefDisplay.HeldBy = () => ManualWrap.lua;
        base.Dispose();
    }

    /// <summary>
    /// Storing the components in a Lua global keeps them referenced, so a Lua collection cannot
    /// drop them before they are counted.
    /// </summary>
    private void HoldInLua(params Component[] components) => Run("Held = { ... }", components);

    [Fact]
    public void Nothing_is_drawn_while_no_destroyed_object_is_held()
    {
        HoldInLua(new SceneObject("live").AddComponent<Picture>());

        Engine.Engine.Frame();

        Assert.Empty(_display.GetTypeCountList());
        Assert.Empty(ImmediateGui.Elements);
    }

    [Fact]
    public void Destroyed_objects_are_counted_by_type_most_first_and_drawn_with_the_button()
    {
        var caption = new SceneObject("c").AddComponent<Caption>();
        var pictures = Enumerable.Range(0, 3).Select(i => new SceneObject("p" + i).AddComponent<Picture>()).ToArray();
        // Four pictures are held but only three get destroyed, so a count of 3 shows that the live
        // one is left out. The caption comes first here, so the expected order must come from
        // sorting by count.
        HoldInLua([caption, .. pictures, new SceneObject("live").AddComponent<Picture>()]);
        EngineObject.DestroyNow(caption);
        foreach (var picture in pictures)
        {
            EngineObject.DestroyNow(picture);
        }

        // Counted before any frame runs, so destruction has to be visible at once.
        var counts = _display.GetTypeCountList();
        Engine.Engine.Frame();

        Assert.Equal([("Picture", 3), ("Caption", 1)], counts.Select(c => (c.objType.Name, c.objCount)));
        Assert.Equal(
            [GuiElementKind.Picture, GuiElementKind.Label, GuiElementKind.Button],
            ImmediateGui.Elements.Select(e => e.Kind));
        Assert.Equal("Picture : 3\nCaption : 1\n", ImmediateGui.Elements[1].Text);
        Assert.Equal("GC", ImmediateGui.Elements[2].Text);
    }
}
