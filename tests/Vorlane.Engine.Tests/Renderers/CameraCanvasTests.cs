// Canvases seen through a camera: a camera canvas fills its camera's view at the plane distance and takes the
// pointer through that camera; without a usable camera it falls back to an overlay.
using System.Numerics;

namespace Vorlane.Engine.Tests.Renderers;

/// <summary>
/// Checks where a canvas with a camera is placed and how the pointer finds its graphics.
/// CameraCanvas prepares the canvas, each test runs one frame, and the results are read as
/// projected corners, as hits or as the mode the canvas really uses. Passing no camera leads to the
/// overlay fallback.
/// </summary>
public sealed class CameraCanvasTests : WorldTest
{
    private static Canvas CameraCanvas(Camera? camera)
    {
        var canvas = RootCanvas("ui").GetComponent<Canvas>()!;
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 50;
        return canvas;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraCanvasFillsTheViewAtThePlaneDistance(bool orthographic)
    {
        var camera = MakeCamera();
        camera.Orthographic = orthographic;
        // Turns the camera away from its default direction, so the canvas has to follow the
        // rotation as well as the position.
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0);
        var canvas = CameraCanvas(camera);
        // The panel is as large as the whole screen, so its corners must project onto the screen's
        // corners.
        var panel = Picture(canvas.SceneObject, "panel", 0, 0, 1136, 640);

        Frames(1);

        // The corners come bottom-left, top-left, top-right, bottom-right. The projected Z is the
        // distance from the camera and must equal the plane distance of 50.
        var corners = panel.RectTransform!.GetWorldCorners().Select(c => camera.WorldToScreenPoint(c)).ToArray();
        foreach (var (corner, expected) in corners.Zip(new[] { new Vector2(0, 0), new Vector2(0, 640), new Vector2(1136, 640), new Vector2(1136, 0) }))
        {
            Assert.Equal(expected.X, corner.X, 1);
            Assert.Equal(expected.Y, corner.Y, 1);
            Assert.Equal(50, corner.Z, 2);
        }
    }

    [Fact]
    public void ThePointerReachesACameraCanvasThroughItsCamera()
    {
        var camera = MakeCamera();
        camera.Orthographic = false;
        camera.Transform.Position = new Vector3(40, -7, 3);
        var canvas = CameraCanvas(camera);
        Picture(canvas.SceneObject, "button", 500, 300, 100, 50);
        var hits = new List<PointerHit>();

        Frames(1);
        // The button covers x from 500 to 600 and y from 300 to 350, so this point is inside and
        // the later one at x = 450 is left of it.
        PointerRaycast.RaycastScreenCanvases(new Vector2(550, 320), hits);
        Assert.Equal(["button"], hits.Select(h => h.Object.Name));
        Assert.Same(camera, canvas.EventCamera);

        // Emptied by the test, so the next assertion speaks of the second cast alone.
        hits.Clear();
        PointerRaycast.RaycastScreenCanvases(new Vector2(450, 320), hits);
        Assert.Empty(hits);
    }

    [Fact]
    public void ACameraCanvasWithoutItsCameraIsAnOverlay()
    {
        var canvas = CameraCanvas(null);
        Picture(canvas.SceneObject, "panel", 0, 0, 10, 10);

        Frames(1);

        // The mode asked for was the camera one; the effective mode is what tells the fallback.
        Assert.Equal(CanvasRenderMode.ScreenOverlay, canvas.EffectiveRenderMode);
        Assert.Null(canvas.EventCamera);
        Assert.NotEmpty(Backend.Frame.Commands);
    }
}
