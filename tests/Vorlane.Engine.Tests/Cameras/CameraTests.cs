// The list of cameras: depth order, the main camera, lookup by tag, culling masks and refused settings.

namespace Vorlane.Engine.Tests.Cameras;

/// <summary>
/// Checks which cameras the static lookups on Camera return, and in what order, as depth, enabled
/// state, tag and object activity change. MakeCamera puts each camera on a scene object of its own,
/// and the order test compares AllCameras as a whole, so it depends on starting with no camera
/// registered. The remaining tests set one camera's mask, lens or viewport and read the result
/// back.
/// </summary>
public sealed class CameraTests : EngineTest
{
    private static Camera MakeCamera(string name, float depth, string tag = "Untagged")
    {
        var obj = new SceneObject(name) { Tag = tag };
        var camera = obj.AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    [Fact]
    public void CamerasDrawInDepthOrderAndEqualDepthsKeepTheirEnableOrder()
    {
        var front = MakeCamera("front", 2);
        var back = MakeCamera("back", -1);
        var first = MakeCamera("first", 0);
        var second = MakeCamera("second", 0);
        Assert.Equal([back, first, second, front], Camera.AllCameras);

        back.Depth = 5;
        second.Enabled = false;
        Assert.Equal([first, front, back], Camera.AllCameras);

        // Both have depth 0, so second comes after first, which stayed enabled throughout.
        // DestroyNow takes front out of the list without a frame being run.
        second.Enabled = true;
        EngineObject.DestroyNow(front.SceneObject);
        Assert.Equal([first, second, back], Camera.AllCameras);
    }

    [Fact]
    public void TheMainCameraIsTheEnabledOneTaggedMainCamera()
    {
        MakeCamera("other", 0);
        Assert.Null(Camera.Main);
        var main = MakeCamera("main", 0, "MainCamera");
        var ui = MakeCamera("ui", 1, "UICamera");
        Assert.Same(main, Camera.Main);
        Assert.Same(ui, Camera.FindByTag("UICamera"));

        main.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Null(Camera.FindByTag("MainCamera"));
    }

    [Fact]
    public void TheCullingMaskSelectsLayers()
    {
        var camera = MakeCamera("camera", 0);
        Assert.True(camera.SeesLayer(31));

        camera.CullingMask = Layers.MaskOf("UI") | (1 << 8);
        Assert.True(camera.SeesLayer(Layers.UI));
        Assert.True(camera.SeesLayer(8));
        Assert.False(camera.SeesLayer(Layers.Default));
        // A 32-bit mask has bits 0 to 31, and C# takes an int's shift count modulo 32, so a bare 1
        // << 32 would read bit 0.
        Assert.False(camera.SeesLayer(32));
    }

    [Fact]
    public void UnusableSettingsAreLoggedAndTheOldValueKept()
    {
        var camera = MakeCamera("lens", 0);
        camera.OrthographicSize = float.NaN;
        camera.FieldOfView = -3;
        camera.Rect = new Rect(float.NaN, 0, 1, 1);

        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(60f, camera.FieldOfView);
        Assert.Equal(new Rect(0, 0, 1, 1), camera.Rect);
        Assert.Equal(3, Errors.Count(e => e.Message.Contains("'lens'")));
    }

    [Fact]
    public void AViewportRectIsKeptInsideTheTarget()
    {
        var camera = MakeCamera("camera", 0);
        // The edges are clipped: x runs from -0.5 to 1.5 and becomes 0 to 1, y runs from 0.5 to
        // 2.5 and becomes 0.5 to 1, which leaves a height of 0.5.
        camera.Rect = new Rect(-0.5f, 0.5f, 2, 2);
        Assert.Equal(new Rect(0, 0.5f, 1, 0.5f), camera.Rect);
    }
}
