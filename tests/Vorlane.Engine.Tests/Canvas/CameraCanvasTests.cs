// Canvases seen through a camera: a camera-filling canvas stands in front of its camera and looks and reacts
// exactly like one over the screen, whatever the camera's projection; hits, filters and pointer events carry the
// camera; the screen's canvases stay on top.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Compares canvases rendered through a camera with the screen-space results the same layout should
/// give. MakeCamera and CameraCanvas set up the pair, then the tests project drawn vertices back to
/// the screen, raycast at screen points, or run pointer frames and read the recorded events.
/// CameraNote sits on a picture as a raycast filter and keeps the camera that the raycast handed to
/// it.
/// </summary>
public sealed class CameraCanvasTests : CanvasTest
{
    private sealed class CameraNote : Component, IRaycastFilter
    {
        public Camera? Seen { get; private set; }

        public bool IsRaycastLocationValid(Vector2 screenPoint) => true;

        /// <summary>
        /// The raycast is expected to call this overload, since it is the one that stores the
        /// camera; the one without a camera leaves Seen null.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
        {
            Seen = eventCamera;
            return true;
        }
    }

    /// <summary>
    /// The meaning of size depends on the projection: for an orthographic camera it is half the
    /// view's height in world units, so 320 shows 640 units, and for a perspective one it is the
    /// field of view.
    /// </summary>
    private static Camera MakeCamera(bool orthographic, float size)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        // Away from the origin, so a canvas that failed to follow its camera would project to the
        // wrong pixels.
        camera.Transform.Position = new Vector3(5, 7, -10);
        camera.Orthographic = orthographic;
        if (orthographic)
        {
            camera.OrthographicSize = size;
        }
        else
        {
            camera.FieldOfView = size;
        }
        return camera;
    }

    private static SceneObject CameraCanvas(Camera camera)
    {
        var root = RootCanvas("seen");
        var canvas = root.GetComponent<Canvas>()!;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 50;
        return root;
    }

    private readonly List<PointerHit> _hits = [];

    [Theory]
    [InlineData(true, 320f)] // one world unit per pixel
    [InlineData(true, 1000f)] // a wider view: the canvas grows to fill it
    [InlineData(false, 60f)]
    public void ACameraFillingCanvasDrawsAndCatchesThePointerAsOneOverTheScreen(bool orthographic, float size)
    {
        var camera = MakeCamera(orthographic, size);
        var picture = Picture(CameraCanvas(camera), "picture", 100, 100, 50, 50);
        picture.SceneObject.AddComponent<CameraNote>();

        Engine.Frame();

        // Drawn in the camera's pass, in world units: seen through the camera it lands where an overlay would.
        var drawn = Backend.Frame.WorldVertices.ToArray()
            .Select(v => camera.WorldToScreenPoint(v.Position))
            .Select(p => new Vector2(p.X, Screen.Height - p.Y))
            .ToArray();
        Assert.Equal(100f, drawn.Min(p => p.X), 2);
        Assert.Equal(150f, drawn.Max(p => p.X), 2);
        // Drawn y was flipped to run down from the top, so the picture's upper edge, 150 above the
        // bottom, is the smallest y.
        Assert.Equal(Screen.Height - 150f, drawn.Min(p => p.Y), 2);
        PointerRaycast.RaycastAll(new Vector2(120, 120), _hits);
        Assert.Equal("picture", Assert.Single(_hits).Object.Name);
        Assert.Same(camera, _hits[0].EventCamera);
        Assert.Same(camera, picture.SceneObject.GetComponent<CameraNote>()!.Seen);
        // x = 160 lies past the right edge at 150. The list still held the earlier hit, so finding
        // it empty also shows that RaycastAll replaces its contents.
        PointerRaycast.RaycastAll(new Vector2(160, 120), _hits);
        Assert.Empty(_hits);
    }

    [Fact]
    public void ThePressCarriesTheCameraAndDragsFollowThePointerInCanvasUnits()
    {
        var camera = MakeCamera(orthographic: true, size: 640); // two world units per pixel
        var root = CameraCanvas(camera);
        var view = Box(root, "view", 100, 100, 200, 200);
        view.AddComponent<Image>();
        var content = new SceneObject("content", view.Transform, withRectTransform: true).RectTransform!;
        // Anchored and pivoted at the top-left, the content starts level with the view's top, and
        // a positive y moves it up to reveal what lies below.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(200, 600);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Inertia = false;
        var recorder = view.AddComponent<PointerRecorder>();

        Pointer(200, 150, down: true);
        Pointer(200, 160, down: true);
        Pointer(200, 230, down: true);

        Assert.Same(camera, recorder.Events[0].EnterEventCamera); // the enter
        Assert.Same(camera, recorder.Events[1].PressEventCamera); // the press
        // The drag counts from y = 160, where the first move left the pointer, not from the press
        // at 150: 230 - 160 = 70. That is in canvas units; in world units it would be 140.
        Assert.Equal(70f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void TheScreensCanvasesStayAboveCanvasesSeenThroughACamera()
    {
        var camera = MakeCamera(orthographic: true, size: 320);
        var over = RootCanvas("over", order: -5);
        Picture(over, "top", 0, 0, 100, 100);
        var seen = CameraCanvas(camera);
        // 50 against -5 would put this canvas on top if sorting order were compared across the two
        // render modes.
        seen.GetComponent<Canvas>()!.SortingOrder = 50;
        Picture(seen, "below", 0, 0, 100, 100);

        PointerRaycast.RaycastAll(new Vector2(50, 50), _hits);

        Assert.Equal(["top", "below"], _hits.Select(h => h.Object.Name));
        Assert.Null(_hits[0].EventCamera);
    }
}
