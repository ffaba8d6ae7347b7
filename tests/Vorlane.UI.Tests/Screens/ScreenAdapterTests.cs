/*
 * Checks the components that fit the interface to the screen: canvas matching, background and node
 * scaling, notch padding and allowed rotations. A test sets a fake screen size or device
 * orientation, creates the component, runs frames so that it can react, and then reads the
 * transform, the Screen state or what the listener heard. The size, the orientation and the
 * NotificationToLua listeners are static and shared, so they must be set before the component
 * runs, and Dispose clears the listeners and resets the device.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Screens;

public sealed class ScreenAdapterTests : ToolkitTest
{
    /// <summary>
    /// A listener left in place would go on adding to a finished test's list, and a held
    /// orientation would leak into the next test.
    /// </summary>
    public override void Dispose()
    {
        NotificationToLua.OnAdaptScreenListener = null;
        NotificationToLua.OnSupportScreenRotate = null;
        Device.Reset();
        base.Dispose();
    }

    /// <summary>
    /// The screen size and the starting scale are set before the component is added, because it may
    /// read both when it starts; the one frame lets it adapt.
    /// </summary>
    private static T Adapter<T>(int width, int height, Vector3? scale = null) where T : Component, new()
    {
        Screen.SetSize(width, height);
        var go = new SceneObject(typeof(T).Name, withRectTransform: true);
        go.Transform.LocalScale = scale ?? Vector3.One;
        var adapter = go.AddComponent<T>();
        Frames(1);
        return adapter;
    }

    /// <summary>
    /// The limit is 16:9, about 1.78, and belongs to the wide side: 1920 / 1080 gives 1, while 1600
    /// / 1200 = 1.33 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)] // exactly 16:9 counts as wide
    [InlineData(2400, 1080, 1)]
    [InlineData(1600, 1200, 0)]
    public void The_canvas_matches_the_height_on_wide_screens(int width, int height, float match)
    {
        Screen.SetSize(width, height);
        var go = new SceneObject("canvas", withRectTransform: true);
        var scaler = go.AddComponent<CanvasScaler>();
        // Starting halfway makes both expected results, 0 and 1, a visible change.
        scaler.MatchWidthOrHeight = 0.5f;
        go.AddComponent<CanvasScalerManager>();
        Frames(1);

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// Screens wider (2.22) and squarer (1.33) than the middle range are both enlarged, while 1.6
    /// and 1.775 keep factor 1.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1.2519f)]
    [InlineData(2048, 1536, 1.1094f)]
    [InlineData(1920, 1200, 1f)]
    [InlineData(1136, 640, 1f)]
    public void The_background_scale_follows_the_aspect_from_the_start_scale(int width, int height, float factor)
    {
        var adapter = Adapter<ScreenScaleFactor>(width, height, new Vector3(2, 2, 1));

        // The factor multiplies the starting scale on all three axes, z too: (2, 2, 1) at 1.2519
        // becomes (2.5038, 2.5038, 1.2519).
        Near(new Vector3(2 * factor, 2 * factor, factor), adapter.Transform.LocalScale);
    }

    [Fact]
    public void A_screen_size_change_rescales_on_the_next_frame()
    {
        // The first size gives factor 1, so the later scale can come only from the size change.
        var adapter = Adapter<ScreenScaleFactor>(1920, 1200);
        Screen.SetSize(2400, 1080);
        Frames(1);

        Near(new Vector3(1.2519f), adapter.Transform.LocalScale);
    }

    /// <summary>
    /// Unlike the background, the node drops its starting scale of 5. The tall case is 16/9
    /// squared, about 3.1605, and screens at 16:9 or wider get exactly 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 3.1605f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2400, 1080, 1f)]
    public void A_node_fills_tall_screens(int width, int height, float scale)
    {
        var adapter = Adapter<ScaleNode2Canva>(width, height, new Vector3(5));

        Near(new Vector3(scale), adapter.Transform.LocalScale);
    }

    /// <summary>
    /// The first three sizes have an aspect near 2.165 and get the padding; 2160 / 1080 = 2 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(2436, 1125, 139.13043f)]
    [InlineData(1792, 828, 139.13043f)]
    [InlineData(2340, 1080, 139.13043f)]
    [InlineData(2160, 1080, 0f)]
    public void Very_wide_screens_get_the_notch_padding_and_the_scripts_hear_it(int width, int height, float padding)
    {
        var heard = new List<float>();
        NotificationToLua.OnAdaptScreenListener = heard.Add;

        var adapter = Adapter<AdaptScreenListener>(width, height);

        // The padding is taken off the width, so SizeDelta.X is negative. The listener is called
        // once in each case, also with a padding of 0.
        Near(-padding, adapter.RectTransform!.SizeDelta.X);
        Assert.Equal([padding], heard);
    }

    /// <summary>
    /// A device held in either portrait position keeps it, while one held in landscape is turned to
    /// portrait. The listener hears 1 here, against 0 for the fixed landscape further down.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, ScreenOrientation.Portrait)]
    [InlineData(ScreenOrientation.PortraitUpsideDown, ScreenOrientation.PortraitUpsideDown)]
    [InlineData(ScreenOrientation.LandscapeLeft, ScreenOrientation.Portrait)]
    public void The_default_rotation_forces_portrait_then_frees_both_portrait_sides(ScreenOrientation held, ScreenOrientation forced)
    {
        Device.Orientation = held;
        var heard = new List<int>();
        NotificationToLua.OnSupportScreenRotate = heard.Add;
        new SceneObject("rotate").AddComponent<SupportScreenRotate>();
        Frames(1);

        Assert.Equal(forced, Screen.Orientation);
        Assert.Equal([1], heard);

        // The forced orientation is held for some frames before auto-rotation takes over, limited
        // to the two portrait sides.
        Frames(6);
        Assert.Equal(ScreenOrientation.AutoRotation, Screen.Orientation);
        Assert.True(Screen.AutoRotateToPortrait && Screen.AutoRotateToPortraitUpsideDown);
        Assert.False(Screen.AutoRotateToLandscapeLeft || Screen.AutoRotateToLandscapeRight);
    }

    [Fact]
    public void A_fixed_orientation_is_set_at_once_and_never_freed()
    {
        var heard = new List<int>();
        NotificationToLua.OnSupportScreenRotate = heard.Add;
        var go = new SceneObject("rotate");
        // The object stays inactive until Orientation is set, since enabling it would start the
        // component with its default rotation.
        go.SetActive(false);
        go.AddComponent<SupportScreenRotate>().Orientation = SupportScreenRotate_Orientations.LandscapeRight;
        go.SetActive(true);
        // Eight frames is longer than the seven after which the default setting has been freed, so
        // a release would show here.
        Frames(8);

        Assert.Equal(ScreenOrientation.LandscapeRight, Screen.Orientation);
        Assert.Equal([0], heard);
    }

    [Fact]
    public void Both_kinds_allowed_change_nothing_and_say_so()
    {
        var go = new SceneObject("rotate");
        go.SetActive(false);
        // The portrait sides are allowed by default, so adding one landscape side allows both
        // kinds at once.
        go.AddComponent<SupportScreenRotate>().LandscapeLeft = true;
        go.SetActive(true);
        Frames(1);

        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
        // The logged text says that switching between landscape and portrait is not handled; only
        // its end is compared, so a prefix may stand before it.
        Assert.Contains(Logged, e => e.Message.EndsWith("允许横竖屏自动切换，乱七八糟，不做处理!!!", StringComparison.Ordinal));
    }
}
