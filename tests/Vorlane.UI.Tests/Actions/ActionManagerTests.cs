// The hall's one-call actions: the named UI fade-in under the main object, single tweens with completion functions,
// pause by target, button and colour setters and the battery reading on each platform.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;

namespace Vorlane.UI.Tests.Actions;

/// <summary>
/// xUnit makes a new instance for each test case, so the canvas, the script counter and the saved
/// platform values belong to one case. The host override, the platform services and the platform
/// kind are static, which is why Dispose has to put them back.
/// </summary>
public sealed class ActionManagerTests : ToolkitTest
{
    private readonly SceneObject _main;
    /// <summary>
    /// Read by field initializers, before the constructor body and before a test swaps in its own
    /// values, so Dispose restores what was there first.
    /// </summary>
    private readonly IPlatformServices? _platform = PlatformServices.Current;
    private readonly PlatformKind _kind = Platform.Kind;

    public ActionManagerTests()
    {
        _main = new SceneObject("Main", withRectTransform: true);
        _main.AddComponent<Canvas>();
        MainHost.Override = _main.Transform;
        // These are script globals: Calls reads the number back, and Counter hands the function to
        // managed calls as their completion function.
        Run("calls = 0 count = function() calls = calls + 1 end");
    }

    private ActionManager Manager => ActionManager.inst;

    private int Calls => Convert.ToInt32(Eval("return calls"));

    private Vorlane.Lua.LuaFunctionRef Counter => (Vorlane.Lua.LuaFunctionRef)Eval("return count")!;

    [Theory]
    [InlineData("Panel/Inner", null)]
    [InlineData("Panel/Nothing", "No UI named 'Panel/Nothing'")]
    public void The_fade_in_calls_its_function_first_even_for_a_wrong_path(string path, string? error)
    {
        var panel = new SceneObject("Panel", _main.Transform, withRectTransform: true);
        new SceneObject("Inner", panel.Transform, withRectTransform: true).AddComponent<Image>();
        Run("order = {} hooked = function() order[#order + 1] = 'callback' end");

        // ErrorOf hands its arguments to the script as the table a, while Run passes them as the
        // vararg. In both cases the hook has to be recorded, so the order check below holds
        // whether or not the call fails.
        string? message = error is null ? null : ErrorOf("ActionManager.inst:UIFadeOut(a[1], 1, hooked)", path);
        if (error is null)
        {
            Run("ActionManager.inst:UIFadeOut(..., 1, hooked)", path);
        }

        Assert.Equal("callback", Eval("return table.concat(order, ' ')"));
        Assert.True(error is null ? message is null : message!.Contains(error), message);
    }

    [Fact]
    public void The_named_ui_vanishes_then_fades_up_past_one_and_its_animated_parts_go_dark()
    {
        var panel = new SceneObject("Panel", _main.Transform, withRectTransform: true);
        var image = panel.AddComponent<Image>();
        image.Color = new Color(1, 1, 1, 0.5f);
        var spinner = new SceneObject("Spinner", panel.Transform, withRectTransform: true);
        spinner.AddComponent<Animator>();
        // With game time stopped, the fade can move on only if it runs on unscaled time.
        Time.TimeScale = 0;

        Manager.UIFadeOut("Panel", 1.5f, null);
        Assert.Equal(0f, image.FadeColor.A);
        Assert.False(spinner.ActiveSelf);
        // Frames are 0.1 s long here: ten bring the fade from 0 to about 1, and the next six pass
        // 1.5, where it stops exactly on the number given.
        Frames(10);
        Near(1f, image.FadeColor.A);
        Frames(6);

        Assert.Equal(1.5f, image.FadeColor.A);
        // Drawn, the fade counts as 1: the half-transparent colour stays half-transparent.
        Assert.All(((HeadlessBackend)Engine.Engine.Drawing!).LastVertices, v => Assert.Equal(128, v.Color.A));
    }

    [Fact]
    public void A_fade_to_255_stores_255_and_draws_opaque_and_no_brighter_than_its_fade()
    {
        var image = new SceneObject("Img", _main.Transform, withRectTransform: true).AddComponent<Image>();
        image.Color = Color.White.WithAlpha(0);

        // Half a second is five frames, and the sixth leaves room for rounding. The target is
        // stored as given, not divided by 255.
        Manager.FadeTo(image.Transform, 255, 0.5f, Counter);
        Frames(6);
        Assert.Equal(255f, image.Color.A);
        Assert.Equal(1, Calls);
        var drawn = ((HeadlessBackend)Engine.Engine.Drawing!).LastVertices;
        Assert.All(drawn, v => Assert.Equal(255, v.Color.A));

        // The colour's alpha of 255 counts as 1 before the fade is applied, so the vertices get
        // 0.5 * 255 = 127.5, rounded to 128. Multiplying first would give 127.5, cut to 1, and
        // draw fully opaque.
        image.CrossFadeAlpha(0.5f, 0, ignoreTimeScale: true);
        Frames(1);
        Assert.All(((HeadlessBackend)Engine.Engine.Drawing!).LastVertices, v => Assert.Equal(128, v.Color.A));
    }

    [Theory]
    // Two relative turns of 90 degrees add up, one after the other or both at once.
    [InlineData(true)]
    [InlineData(false)]
    public void Two_relative_turns_of_90_degrees_turn_by_180(bool together)
    {
        var thing = Thing();
        Manager.RotateTo(thing, 0, 0, 90, 0.5f, Counter);
        if (!together)
        {
            Frames(6);
        }
        // In the joint case the first turn has not advanced yet. Had each tween aimed at an
        // absolute angle, both would end at 90 rather than 180.
        Manager.RotateTo(thing, 0, 0, 90, 0.5f, Counter);
        Frames(6);

        // 180 and -180 degrees are the same turn, so the sign is dropped; the tolerance takes up
        // rounding from the added steps.
        Near(180f, MathF.Abs(thing.LocalEulerAngles.Z), 0.05f);
        Assert.Equal(2, Calls);
    }

    [Fact]
    public void Pause_stops_a_move_and_its_function_but_not_a_fade_of_the_graphic()
    {
        var image = new SceneObject("Img", _main.Transform, withRectTransform: true).AddComponent<Image>();
        Manager.MoveTo(image.Transform, 10, 0, 0, 0.5f, Counter);
        Manager.FadeTo(image.Transform, 0, 0.5f, Counter);
        // Two of the five frames leave both tweens under way, so the pause meets a move that is
        // neither at 0 nor at 10.
        Frames(2);

        // The pause goes by target. The move belongs to the transform and stops, while the fade
        // belongs to the graphic, runs to 0 and makes the single counted call.
        Run("ActionManager.inst:Pause(...)", image.Transform);
        var paused = image.Transform.LocalPosition;
        Frames(10);

        Assert.InRange(paused.X, 1f, 9f);
        Assert.Equal(paused, image.Transform.LocalPosition);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(1, Calls);
    }

    [Theory]
    [InlineData("MoveTo(nil, 1, 2, 3, 0, count)")]
    [InlineData("ScaleTo(nil, 1, 2, 3, 0, count)")]
    [InlineData("RotateTo(nil, 1, 2, 3, 0, count)")]
    [InlineData("FadeTo(nil, 1, 0, count)")]
    public void A_nil_object_does_nothing_and_never_calls_back(string call)
    {
        // With a duration of 0 a tween would finish almost at once, so three frames are enough to
        // expose a late callback.
        Run("ActionManager.inst:" + call);
        Frames(3);

        Assert.Equal(0, Calls);
        Assert.Equal(0, Vorlane.Engine.Tweens.Tweening.Count);
    }

    [Fact]
    public void Button_setters_switch_the_button_and_ignore_an_object_without_one()
    {
        var button = new SceneObject("Btn", _main.Transform, withRectTransform: true).AddComponent<Button>();
        Run("local b, plain = ... ActionManager.inst:SetBtnEnable(b, false) ActionManager.inst:SetBtnCompEnable(b, false) ActionManager.inst:SetBtnEnable(plain, false)", button.Transform, Thing());

        Assert.Equal((false, false), (button.Interactable, button.Enabled));
        // Unlike the tweens above, the colour setter does not pass over a nil target: it raises an
        // error that names the argument.
        Assert.Contains("img", ErrorOf("ActionManager.inst:SetAlpha(nil, 1, 1, 1, 1)"));
    }

    [Theory]
    // Platform, the bridge's answer (percent on Android, fraction on iOS), the battery level scripts get.
    [InlineData(PlatformKind.Android, 55f, 0.55f)]
    [InlineData(PlatformKind.Android, -1f, -0.01f)]
    [InlineData(PlatformKind.IPhone, 0.8f, 0.8f)]
    [InlineData(PlatformKind.LinuxPlayer, 0.3f, 1f)]
    public void The_battery_reads_as_a_fraction_and_a_failed_android_query_as_minus_a_hundredth(PlatformKind kind, float answer, float level)
    {
        // Both values must be in place before the script asks, since the platform kind decides
        // which query is used and how its answer is scaled: 55 / 100 = 0.55 on Android, 0.8
        // unchanged on iOS, and 1 on Linux whatever the fake holds.
        Platform.Kind = kind;
        PlatformServices.Current = new Battery(answer);

        Near(level, Convert.ToSingle(Eval("return ActionManager.inst:GetBattery()")), 1e-6f);
    }

    public override void Dispose()
    {
        MainHost.Override = null;
        PlatformServices.Current = _platform;
        Platform.Kind = _kind;
        base.Dispose();
    }

    /// <summary>
    /// One number answers both queries. The Android one cuts it to a whole number, so 55 passes
    /// unchanged but a fraction such as 0.8 would become 0.
    /// </summary>
    private sealed class Battery(float answer) : IPlatformServices
    {
        public void ClientInit()
        {
        }

        public void CopyToClipboard(string text)
        {
        }

        public int AndroidBatteryLevel() => (int)answer;

        public float IosBatteryLevel() => answer;
    }
}
