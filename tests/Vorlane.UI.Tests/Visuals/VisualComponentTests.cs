// The small visual components: the tilt parallax's rest place, clamps and dead zone, particle rescaling by aspect,
// sorting orders, mesh detail, the camera blur's smaller passes and the camera view's picture let go on destroy.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;

namespace Vorlane.UI.Tests.Visuals;

/// <summary>
/// Puts one visual component at a time on a small scene, runs frames so that it can react, and
/// checks the transforms, sorting orders, meshes or recorded blits that result. Most set-up happens
/// before the first frame, because components take their starting state there, such as the
/// parallax's rest place and first tilt reading. Later changes to input, screen or order need a
/// further frame to show. The mesh test is the exception: it calls its driver directly and runs no
/// frames.
/// </summary>
public sealed class VisualComponentTests : ToolkitTest
{
    public override void Dispose()
    {
        // Acceleration and screen size are static and outlive the test instance, so they are put
        // back here for the tests that follow.
        Input.Acceleration = Vector3.Zero;
        Screen.SetSize(Screen.DesignWidth, Screen.DesignHeight);
        base.Dispose();
    }

    [Theory]
    // Tilt held after the start reading (0, -0.5), local x and y of an object at rest at (10, 20) with ranges 100 x 50.
    [InlineData(0f, -0.5f, 10f, 20f)]
    // Within the dead zone of the smoothed reading nothing moves.
    [InlineData(0.01f, -0.49f, 10f, 20f)]
    // Sideways only: no vertical move; far past the clamp it stops at the full width.
    [InlineData(5f, -0.5f, 110f, 20f)]
    [InlineData(-5f, -0.5f, -90f, 20f)]
    // Up past the clamp: 0.2 / 0.15 of the height.
    [InlineData(0f, 5f, 10f, 86.667f)]
    public void The_tilt_parallax_follows_the_smoothed_clamped_tilt(float x, float y, float atX, float atY)
    {
        Input.Acceleration = new Vector3(0, -0.5f, 0);
        var thing = new SceneObject("bg").AddComponent<GravityEffect>();
        (thing.rangeWidth, thing.rangeHeight) = (100, 50);
        // The rest place must be set before the first frame, which takes it together with the
        // start reading; all later offsets are measured from both.
        thing.Transform.LocalPosition = new Vector3(10, 20, 3);
        Frames(1);

        Input.Acceleration = new Vector3(x, y, 0);
        // Sixty frames are 6 s, long enough for the smoothed reading to settle. In the last case
        // the height moves by 50 * 0.2 / 0.15 = 66.667, giving 86.667 from a rest of 20.
        Frames(60);

        Near(new Vector3(atX, atY, 3), thing.Transform.LocalPosition, 0.01f);
    }

    [Theory]
    // Screen, expected factor: a 2:1 screen is wider than the design and keeps the scales; 4:3 is narrower.
    [InlineData(1280, 640, 1f)]
    [InlineData(1024, 768, 0.75117f)]
    public void Particles_shrink_by_the_aspect_ratio_on_screens_narrower_than_the_design(int width, int height, float factor)
    {
        var root = new SceneObject("fx");
        var spark = new SceneObject("spark", root.Transform);
        spark.AddComponent<ParticleEmitter>();
        spark.Transform.LocalScale = new Vector3(2);
        // The emitter is switched off so that the test also covers inactive children, which have
        // to be rescaled too.
        spark.SetActive(false);
        root.AddComponent<UIParticleScale>();
        Frames(1);

        Screen.SetSize(width, height);
        Frames(1);

        // 1024 / 768 is 1.3333 and the 1136 x 640 design is 1.775, so the factor is 0.75117 and a
        // scale of 2 becomes about 1.502.
        Near(new Vector3(2 * factor), spark.Transform.LocalScale, 1e-4f);
    }

    [Fact]
    public void The_sort_reset_keeps_an_existing_canvas_flag_and_makes_an_own_sorting_canvas_when_there_is_none()
    {
        var withCanvas = new SceneObject("a", withRectTransform: true);
        var canvas = withCanvas.AddComponent<Canvas>();
        var reset = withCanvas.AddComponent<SortLayerReset>();
        reset.InitOrder = 7;
        var bare = new SceneObject("b", withRectTransform: true).AddComponent<SortLayerReset>();
        Frames(1);
        // Changing the order from Lua between frames checks that a later value is taken up as
        // well, not just the one present at the start.
        Run("local r = ... r.InitOrder = 9", bare);
        Frames(1);

        Assert.Equal((7, false), (canvas.SortingOrder, canvas.OverrideSorting));
        var added = bare.GetComponent<Canvas>()!;
        Assert.Equal((9, true), (added.SortingOrder, added.OverrideSorting));
    }

    [Fact]
    public void The_depth_setter_sorts_the_renderers_below_or_its_own_canvas()
    {
        var root = new SceneObject("fx");
        var art = new SceneObject("art", root.Transform).AddComponent<SpriteRenderer>();
        var renderers = root.AddComponent<UIDepth>();
        (renderers.isUI, renderers.order) = (false, 5);
        // isUI keeps its default here, which selects the canvas route: the object has no Canvas of
        // its own, yet one with OverrideSorting is expected after the frame.
        var ui = new SceneObject("ui", withRectTransform: true).AddComponent<UIDepth>();
        ui.order = 4;
        Frames(1);

        Assert.Equal(5, art.SortingOrder);
        Assert.Equal((4, true), (ui.GetComponent<Canvas>()!.SortingOrder, ui.GetComponent<Canvas>()!.OverrideSorting));
    }

    [Fact]
    public void Mesh_detail_is_computed_once_per_new_share_and_an_empty_driver_reports_every_time()
    {
        var root = new SceneObject("model");
        var part = new SceneObject("part", root.Transform);
        var skinned = part.AddComponent<SkinnedMeshRenderer>();
        var simplify = part.AddComponent<MeshSimplify>();
        simplify.Prepare(Mesh.Cube());
        var driver = root.AddComponent<MeshSimplifyMgr>();
        int full = Mesh.Cube().Vertices.Length;

        driver.ComputeMesh(0.5f);
        var computed = skinned.Mesh;
        driver.ComputeMesh(0.5f);

        // The reference was taken before the second call with the same share, so a recomputation
        // would put a different mesh here.
        Assert.Same(computed, skinned.Mesh);
        // An exact half rounds to the even neighbour, so 12.5 would give 12; the expected count
        // has to use the same rounding as the simplifier.
        Assert.Equal((int)Math.Round(full * 0.5, MidpointRounding.ToEven), computed!.Vertices.Length);
        Assert.Same(computed, simplify.SimplifiedMesh);
        var empty = new SceneObject("empty").AddComponent<MeshSimplifyMgr>();
        empty.ComputeMesh(0.5f);
        empty.ComputeMesh(0.5f);
        // The unchanged share does not silence the driver without data: both calls log the
        // message.
        Assert.Equal(2, Logged.Count(e => e.Message == VisualSettings.MissingSimplifyData));
    }

    [Fact]
    public void The_camera_blur_works_on_a_quarter_size_picture_back_and_forth_each_pass()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        var blur = camera.SceneObject.AddComponent<GaussBlur>();
        blur._Material = new Material(ShaderNames.GaussianBlur);
        blur.BlurRadius = 2.5f;
        Frames(1);

        var blits = ((HeadlessBackend)Engine.Engine.Drawing!).Frame.Blits;
        // Filtering by the blur's own material leaves out blits made for other purposes.
        var passes = blits.Where(b => b.Material == blur._Material).ToList();
        Assert.Equal(6, passes.Count);
        // A quarter of 1136 x 640 is 284 x 160, and every pass has to write to a picture of that
        // size.
        Assert.All(passes, b => Assert.Equal((284, 160), (b.Destination!.Width, b.Destination.Height)));
        Assert.Equal(2.5f, blur._Material.GetFloat("_BlurRadius"));
    }

    [Fact]
    public void The_camera_view_lets_its_picture_go_when_destroyed()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.SceneObject.SetActive(false);
        var image = new SceneObject("view", withRectTransform: true).AddComponent<RawImage>();
        var view = new SceneObject("holder").AddComponent<CameraRawImage>();
        (view.camera, view.rawImage) = (camera, image);
        Frames(1);
        // The reference is kept because the view is gone by the time the picture's IsAlive is
        // checked.
        var picture = view.Picture!;
        Assert.Equal((true, 1136, 640, 16), (camera.SceneObject.ActiveSelf, picture.Width, picture.Height, picture.DepthBits));
        Assert.Same(picture, camera.TargetTexture);

        // Only the holder is destroyed; the camera and the image live on, so both must drop their
        // references to the dead picture.
        EngineObject.Destroy(view.SceneObject);
        Frames(1);

        Assert.False(picture.IsAlive);
        Assert.Null(camera.TargetTexture);
        Assert.Null(image.Texture);
    }

    [Fact]
    public void The_spin_turns_about_y_at_a_hundred_degrees_a_second_keeping_x_and_z()
    {
        var spin = new SceneObject("spin").AddComponent<Rotate>();
        spin.Transform.WorldEulerAngles = new Vector3(10, 0, 20);
        Frames(6);

        // Six frames of 0.1 s at 100 degrees a second make 60 degrees about y.
        Near(new Vector3(10, 60, 20), spin.Transform.WorldEulerAngles, 0.01f);
    }
}
