// The framework's capture call, as scripts make it, through the bridges the start-up installs.
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Capture;

public sealed class ScreenCaptureBridgeTests : PlatformTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlane-capture-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// services that were current before Install replaces them. CleanUp puts both back.
    /// </summary>
    private readonly IScreenCapture? _capture = ScreenCaptureService.Current;
    private readonly IPlatformServices? _platform = PlatformServices.Current;
    private readonly byte[] _screen = CaptureScreenUtilTests.FakePng(4, 3);

    public ScreenCaptureBridgeTests()
    {
        AppPaths.PersistentDataPath = _folder;
        Vorlane.Util.InitPaths();
        // The reader has to be in place before a capture runs; without one the component logs an
        // error and saves nothing.
        CaptureScreenUtil.ReadScreen = () => _screen;
        PlatformStartup.Install(Native);
    }

    protected override void CleanUp()
    {
        ScreenCaptureService.Current = _capture;
        PlatformServices.Current = _platform;
        CaptureScreenUtil.ReadScreen = null;
        // The static instance would otherwise still refer to this test's component when the next
        // test runs.
        CaptureScreenUtil.instance = null!;
        AppPaths.PersistentDataPath = AppPaths.DefaultPersistentDataPath();
        Vorlane.Util.InitPaths();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void UtilCapture_ReachesTheCaptureComponent_AndNamesTheSavedFile()
    {
        new SceneObject("SDKManager").AddComponent<CaptureScreenUtil>();
        string? saved = null;

        // The script-side call takes only a path callback; the texture stays on the component's
        // side of the bridge.
        Vorlane.Util.CaptureScreenShot(path => saved = path);
        // The two frames are the component's own delay: one to read the screen, one to hand over
        // and save.
        Frames(2);

        Assert.Equal(Vorlane.Util.captureScreenPath, saved);
        Assert.Equal(_screen, File.ReadAllBytes(saved!));
    }

    [Fact]
    public void UtilCapture_WithTheCaptureComponentGone_LogsAnError_AndCallsNothing()
    {
        var component = new SceneObject("SDKManager").AddComponent<CaptureScreenUtil>();
        // The component is created and then destroyed at once, so the bridge meets an instance
        // that existed but is gone, and has to answer with a log line instead of a callback.
        EngineObject.DestroyNow(component.SceneObject);
        bool called = false;

        Vorlane.Util.CaptureScreenShot(_ => called = true);
        Frames(2);

        Assert.False(called);
        Assert.Contains(Logged, entry => entry.Message.Contains("no capture component in the scene"));
    }
}
