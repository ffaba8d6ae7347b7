/*
 * Covers the launch component: how it brings up the main objects after the splash and fades out
 * the background. CreateLaunch wires it to objects made by the fixture, and the frames a test then
 * runs drive everything. AppConst.splashMode selects the path and is set before the launch object
 * is created; FakeHost restores it afterwards. Clock steps of 0.1 s make frame counts and fade
 * values exact enough to assert.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Launch;

public sealed class LanchTests : IDisposable
{
    private readonly FakeHost _host = new();
    /// <summary>
    /// Field initializers run in textual order, so _host has reset the engine before these objects
    /// are made.
    /// </summary>
    private readonly SceneObject _main = Inactive("Main");
    private readonly SceneObject _picture = Inactive("MainPic");
    private readonly SceneObject _gameManager = Inactive("GameManager");
    private readonly SceneObject _background = new("FadeBg");

    public void Dispose()
    {
        // Creating a launch switches this global setting off, so it is switched on again for later
        // tests.
        Input.MultiTouchEnabled = true;
        CanvasSystem.Reset();
        _host.Dispose();
    }

    private static SceneObject Inactive(string name)
    {
        var made = new SceneObject(name);
        made.SetActive(false);
        return made;
    }

    private lanch CreateLaunch(bool withPicture = true)
    {
        // The component exists before its fields are filled, so anything that uses them has to
        // wait for the first frame.
        var launch = new SceneObject("Launch").AddComponent<lanch>();
        launch.Main = _main;
        launch.MainPic = withPicture ? _picture : null;
        launch.GameManager = _gameManager;
        launch.FadeBg = _background;
        return launch;
    }

    [Fact]
    public void Creation_SwitchesMultiTouchOff()
    {
        CreateLaunch();

        // No frame has run, so the switch happens while the component is being added.
        Assert.False(Input.MultiTouchEnabled);
    }

    [Theory]
    [InlineData(1, 1)]  // the picture shows for one frame
    [InlineData(2, 2)]  // the movie, then the ends of two frames
    public void Splash_ActivatesTheMainObjects_AfterItsFrames(int mode, int framesUntilMain)
    {
        AppConst.splashMode = mode;
        CreateLaunch();
        var pictureSeen = new List<bool>();
        // The handler notes the picture's state in the GUI phase of each frame. In mode 1 it sees
        // the picture once, although the picture is off again when the frame ends; in mode 2 it
        // sees it in neither frame.
        Engine.Engine.AddPhaseHandler(FramePhase.Gui, () => pictureSeen.Add(_picture.ActiveSelf));

        // For mode 1 this runs zero frames, so the next check covers the state before the first
        // one.
        FakeHost.Frames(framesUntilMain - 1);
        Assert.False(_main.ActiveSelf);
        FakeHost.Frames(1);

        Assert.True(_main.ActiveSelf);
        Assert.True(_gameManager.ActiveSelf);
        Assert.False(_picture.ActiveSelf);
        Assert.Equal(mode == 1 ? [true] : [false, false], pictureSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void OtherSplashModes_LeaveTheLaunchSceneAsItIs(int mode)
    {
        // Only modes 1 and 2 lead on to the main objects; with other values nothing changes even
        // after ten frames.
        AppConst.splashMode = mode;
        CreateLaunch();

        FakeHost.Frames(10);

        Assert.False(_main.ActiveSelf);
        Assert.False(_gameManager.ActiveSelf);
        Assert.False(_picture.ActiveSelf);
    }

    [Fact]
    public void EmptyFields_AreSkipped()
    {
        AppConst.splashMode = 1;
        var launch = CreateLaunch(withPicture: false);
        launch.GameManager = null;

        FakeHost.Frames(2);

        Assert.True(_main.ActiveSelf);
        // A missing picture or manager must not cause an error entry, and Main is still activated.
        Assert.DoesNotContain(_host.Lines, line => line.Level >= LogLevel.Error);
    }

    [Fact]
    public void TheBackground_FadesOutOverOneAndAHalfSecondsOfRealTime()
    {
        CanvasSystem.Install();
        AppConst.splashMode = 1;
        var backdrop = _background.AddComponent<RawImage>();
        var child = new SceneObject("Logo", _background.Transform, withRectTransform: true).AddComponent<Image>();
        var disabled = new SceneObject("Disabled", _background.Transform, withRectTransform: true).AddComponent<Image>();
        disabled.Enabled = false;
        var hidden = new SceneObject("Hidden", _background.Transform, withRectTransform: true);
        var hiddenImage = hidden.AddComponent<Image>();
        hidden.SetActive(false);
        CreateLaunch();
        // Game time stands still, so a fade driven by scaled time would never advance.
        Time.TimeScale = 0; // the fade ignores the game's time scale

        FakeHost.Frames(8); // the fade began in frame 1: 0.7 s of 1.5 s gone
        // The expected alpha is 1 - 0.7 / 1.5, about 0.53; the range allows for roughly one frame
        // either way.
        Assert.InRange(backdrop.FadeColor.A, 0.45f, 0.6f);
        Assert.Equal(backdrop.FadeColor.A, child.FadeColor.A);
        // Sixteen frames in all put 15 steps, or 1.5 s, after the start, which is just enough to
        // reach zero.
        FakeHost.Frames(8);

        Assert.Equal(0f, backdrop.FadeColor.A);
        Assert.Equal(0f, child.FadeColor.A);
        // The fade takes in the background and its enabled, active children; disabled and hidden
        // images keep full alpha.
        Assert.Equal(1f, disabled.FadeColor.A);
        Assert.Equal(1f, hiddenImage.FadeColor.A);
    }
}
