/*
 * Checks the component that lays a web view over a rectangle in the scene. Init creates the view
 * through the web view port, works out its screen margins from the camera, and shows it. Before
 * Init, forwarded calls do nothing; afterwards they reach the view, and destroying the scene
 * object terminates it. Page events arrive through the callback queue, addressed to the scene
 * object by name, so they need Deliver.
 */
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Services;
using Vorlane.Platform.WebView;

namespace Vorlane.Platform.Tests.WebView;

public sealed class WebViewBehaviorTests : PlatformTest
{
    private readonly RecordingWebViewService _views = new();

    public WebViewBehaviorTests()
    {
        ServicePorts.WebViews = _views;
    }

    // A rectangle in world units, centred on the origin.
    private static WebViewBehavior MakeOverlay(Vector2 size, Vector2 position)
    {
        // The rect transform is needed for the cast below. The name "Page" is the address that
        // posted events use and is also passed to the view's Init.
        var page = new SceneObject("Page", withRectTransform: true);
        var rect = (RectTransform)page.Transform;
        rect.SizeDelta = size;
        rect.Position = new Vector3(position, 0);
        return page.AddComponent<WebViewBehavior>();
    }

    // Orthographic, size 5, 10 units back: the view is 17.75 by 10 units around the origin on the 1136x640 screen.
    private static Camera MakeCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // Size 5 is half the height, so 10 units fill 640 pixels, or 64 pixels a unit, and 1136 /
        // 64 = 17.75 units across.
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>
    /// Margins run left, top, right, bottom, in pixels. In the second row 8.875 by 5 units is 568
    /// by 320 pixels, leaving (1136 - 568) / 2 = 284 and (640 - 320) / 2 = 160. In the third, the
    /// left edge is -4.4375 - 4.4375 = -8.875 and the top is 2.5 + 2.5 = 5, both on the screen's
    /// border, so only 568 and 320 remain.
    /// </summary>
    [Theory]
    [InlineData(17.75f, 10f, 0f, 0f, new[] { 0, 0, 0, 0 })]          // the whole screen
    [InlineData(8.875f, 5f, 0f, 0f, new[] { 284, 160, 284, 160 })]   // the middle quarter
    [InlineData(8.875f, 5f, -4.4375f, 2.5f, new[] { 0, 0, 568, 320 })] // the top-left quarter
    public void Init_SetsTheMarginsOfTheRectangleOnScreen_AndShowsTheView(float width, float height, float x, float y, int[] margins)
    {
        var view = MakeOverlay(new Vector2(width, height), new Vector2(x, y));

        view.Init(MakeCamera());

        Assert.Equal([0, .. margins.Cast<object>()], _views.Last("SetMargins").Args);
        Assert.Equal([0, true], _views.Last("SetVisibility").Args);
    }

    [Fact]
    public void BeforeInit_ForwardingAndDestructionDoNothing()
    {
        var view = MakeOverlay(new Vector2(100, 100), Vector2.Zero);

        view.LoadURL("https://x.test/");
        view.EvaluateJS("1+1");
        // No view was created, so destruction must not send a Terminate.
        EngineObject.DestroyNow(view.SceneObject);

        Assert.Empty(_views.Calls);
    }

    [Fact]
    public void ALoadEvent_CallsItsFunction_AndOneWithoutAFunctionDoesNothing()
    {
        var view = MakeOverlay(new Vector2(100, 100), Vector2.Zero);
        var seen = new List<string>();
        view.SetLoadFinishCallback(() => seen.Add("finish"));

        // Init was never called, yet the events arrive, because they go to the component by object
        // and method name. Only the finish event has a function here.
        NativeCallbacks.Post("Page", "onLoadStart", "https://x.test/");
        NativeCallbacks.Post("Page", "onLoadFinish", "https://x.test/");
        Deliver();

        Assert.Equal(["finish"], seen);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Forwarding_AfterInit_ReachesTheView_AndDestructionTerminatesIt()
    {
        var camera = MakeCamera();
        var view = MakeOverlay(new Vector2(100, 100), Vector2.Zero);
        // Gives destruction something to clear, so that the null check at the end means something.
        view.setCallback("kept");

        view.Init(camera);
        view.LoadURL("https://x.test/");
        view.EvaluateJS("go()");
        EngineObject.DestroyNow(view.SceneObject);

        // The order matters as well: the margins are set before the view becomes visible, and
        // Terminate comes last.
        Assert.Equal(["Create", "Init", "SetMargins", "SetVisibility", "LoadURL", "EvaluateJS", "Terminate"], _views.Names);
        Assert.Equal([0, "Page"], _views.Last("Init").Args);
        Assert.Null(view.callback);
    }
}
