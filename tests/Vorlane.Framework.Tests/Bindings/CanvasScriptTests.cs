// Screens built by scripts: a canvas with an image, a label and a button made and set up from Lua, clicked
// through the engine's pointer input, and the click list's Lua functions released when removed.
using Vorlane.Engine;
using Vorlane.Engine.Text;

namespace Vorlane.Framework.Tests.Bindings;

public sealed class CanvasScriptTests : EngineScriptFixture
{
    /// <summary>
    /// Clicks, OnPlay and Button are global because later chunks use them; the rest is local. With
    /// anchors and pivot at the lower left corner, the panel covers x 100 to 300 and y 100 to 180,
    /// which the click positions in the tests depend on.
    /// </summary>
    private const string BuildScreen = """
        local hall = SceneObject.New('Hall', true)
        hall:AddComponent('Canvas')
        local panel = SceneObject.New('Panel', hall.transform, true)
        local rect = panel.rectTransform
        rect.anchorMin = Vector2.New(0, 0)
        rect.anchorMax = Vector2.New(0, 0)
        rect.pivot = Vector2.New(0, 0)
        rect.sizeDelta = Vector2.New(200, 80)
        rect.anchoredPosition = Vector2.New(100, 100)
        local image = panel:AddComponent('Image')
        image.color = Color.New(1, 0, 0, 0.5)
        local button = panel:AddComponent('Button')
        button.targetGraphic = image
        local title = SceneObject.New('Title', panel.transform, true)
        local label = title:AddComponent('Label')
        label.text = 'Play'
        label.fontSize = 24
        label.alignment = Alignment.MiddleCenter
        Clicks = 0
        OnPlay = function() Clicks = Clicks + 1 end
        button.onClick:AddListener(OnPlay)
        Button = button
        """;

    [Fact]
    public void A_screen_built_in_lua_has_its_settings_and_a_click_reaches_the_lua_handler()
    {
        Lua.DoString(BuildScreen);

        var panel = SceneObject.Find("Hall/Panel")!;
        var image = panel.GetComponent<Image>()!;
        var label = panel.Transform.Find("Title")!.SceneObject.GetComponent<Label>()!;
        Assert.Equal(new Color(1, 0, 0, 0.5f), image.Color);
        Assert.Same(image, panel.GetComponent<Button>()!.TargetGraphic);
        Assert.Equal(("Play", 24, Alignment.MiddleCenter), (label.Text, label.FontSize, label.Alignment));
        // Reads the settings back through Lua as well, so getters are checked and not just
        // setters. Here the panel is found by its bare name, above by its path.
        Assert.Equal("1 0 0.5 200", Eval("local i = SceneObject.Find('Panel'):GetComponent('Image') return i.color.r .. ' ' .. i.color.g .. ' ' .. i.color.a .. ' ' .. i.rectTransform.sizeDelta.x"));

        Click(150, 120);
        Click(20, 20); // beside the panel
        Assert.Equal(1.0, Eval("return Clicks"));
    }

    [Fact]
    public void A_removed_or_cleared_listener_is_not_called_and_its_function_is_released()
    {
        // Taken before the script adds a listener, so that the end of the test can show that no
        // function is still held.
        int heldBefore = Lua.HeldFunctionCount;
        Lua.DoString(BuildScreen);
        Assert.Equal(true, Eval("Button.onClick:AddListener(OnPlay) return Button.onClick:RemoveListener(OnPlay)"));
        Click(150, 120);
        Assert.Equal(1.0, Eval("return Clicks")); // the same function added twice and removed once: still called once

        // Removes the last OnPlay entry and adds an anonymous function worth 10. The next click
        // must give 1 + 10 = 11; 12 would mean that OnPlay was still called.
        Lua.DoString("Button.onClick:RemoveListener(OnPlay) Button.onClick:AddListener(function() Clicks = Clicks + 10 end)");
        Click(150, 120);
        Assert.Equal(11.0, Eval("return Clicks"));

        Lua.DoString("Button.onClick:RemoveAllListeners()");
        Click(150, 120);
        Assert.Equal(11.0, Eval("return Clicks, Button.onClick.count"));
        // Eval hands back the first of several results, so the count needs a call of its own.
        Assert.Equal(0.0, Eval("return Button.onClick.count"));
        // RemoveListener reports whether it found the function, and the list is empty by now.
        Assert.Equal(false, Eval("return Button.onClick:RemoveListener(OnPlay)"));
        // Releases must be collected before the counts are compared. OnPlay still lives as a Lua
        // global, so the count is about functions held from the C# side, not those alive in Lua.
        Lua.CollectReleases();
        Assert.Equal(heldBefore, Lua.HeldFunctionCount);
    }

    [Fact]
    public void Tint_colours_set_from_lua_colour_the_pressed_button()
    {
        // With no fade time the pressed colour is reached in the single frame below. The leading
        // space keeps the added statements apart from the script before them.
        Lua.DoString(BuildScreen + " Button.pressedColor = Color.New(0, 0, 1, 1) Button.fadeDuration = 0");
        var image = SceneObject.Find("Hall/Panel")!.GetComponent<Image>()!;

        Input.SetMousePosition(new System.Numerics.Vector2(150, 120));
        // The button is held down and not released, because the tint under test belongs to the
        // pressed state.
        Input.SetMouseButton(0, true);
        Engine.Engine.Frame();

        // The tint goes to FadeColor, separate from the Color that the script set to
        // half-transparent red.
        Assert.Equal(new Color(0, 0, 1, 1), image.FadeColor);
        Assert.Equal(Color.White, SceneObject.Find("Hall/Panel")!.GetComponent<Button>()!.Colors.Normal); // the others kept
    }

    [Fact]
    public void Layout_groups_and_canvas_groups_take_their_settings_from_lua()
    {
        // Padding is given as a table with named keys, and the expected Padding below lists them
        // as left, right, top, bottom. Four different numbers make a mixed-up side show.
        Lua.DoString("""
            local row = SceneObject.New('Row', true)
            local layout = row:AddComponent('HorizontalLayoutGroup')
            layout.padding = { left = 4, right = 2, top = 1, bottom = 3 }
            layout.spacing = 6
            layout.childAlignment = Alignment.LowerRight
            row:AddComponent('CanvasGroup').alpha = 0.25
            """);

        var row = SceneObject.Find("Row")!;
        var layout = row.GetComponent<HorizontalLayoutGroup>()!;
        Assert.Equal((new Padding(4, 2, 1, 3), 6f, Alignment.LowerRight), (layout.Padding, layout.Spacing, layout.ChildAlignment));
        Assert.Equal(0.25f, row.GetComponent<CanvasGroup>()!.Alpha);
        // Asking for LayoutGroup finds the HorizontalLayoutGroup, so lookup by a base type's name
        // works from Lua. Lua numbers arrive as doubles, hence 3.0.
        Assert.Equal(3.0, Eval("return SceneObject.Find('Row'):GetComponent('LayoutGroup').padding.bottom"));
    }
}
