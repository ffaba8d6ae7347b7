// The testers' overlays: the frame-rate label's measure and text, the simple window's figures, and the detail
// debugger's log collection (kinds, colour, the handler subscribed once and taken off on destroy) and its window.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster;

/// <summary>
/// Covers three overlays by running headless frames and reading the elements that the immediate GUI
/// drew last. Add places a component on an object of its own, Texts gives the drawn texts, and
/// Click plays a mouse press on one of them. SwitchedOn gives a detail debugger that listens to the
/// log: setting the allowDebugging property starts the listening, which writing its field does not.
/// Several tests set the debugger's fields directly to reach a window state without clicking
/// through to it.
/// </summary>
public sealed class DebugOverlayTests : MonsterTest
{
    private static readonly Rgba32 Red = new(255, 0, 0, 255);

    public DebugOverlayTests() => Engine.Engine.Drawing = new HeadlessBackend();

    private static T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    private static IEnumerable<string> Texts() => ImmediateGui.Elements.Select(e => e.Text ?? "");

    // Presses and releases the mouse over the element whose text starts with the given one, then draws a frame.
    private static void Click(string text)
    {
        // The place is taken from the last drawn frame, so one has to be drawn before; the first
        // match wins, and no match throws.
        var centre = ImmediateGui.Elements.First(e => (e.Text ?? "").StartsWith(text, StringComparison.Ordinal)).Area.Center;
        foreach (bool down in new[] { true, false })
        {
            // The mouse counts Y from the bottom and the GUI from the top: on a screen 600 high a
            // centre at 80 becomes 520.
            Input.SetMousePosition(new Vector2(centre.X, Engine.Screen.Height - centre.Y));
            Input.SetMouseButton(0, down);
            Engine.Engine.Frame();
        }
        // One more frame, because the frame that handled the release may have drawn some elements
        // in the old state.
        Engine.Engine.Frame();
    }

    private DGS_DetailDebugger SwitchedOn()
    {
        var debugger = Add<DGS_DetailDebugger>();
        debugger.allowDebugging = true;
        Frames(1);
        return debugger;
    }

    [Fact]
    public void TheLabelTruncatesTheRateAndKeepsMeasuringWhileHidden()
    {
        QualityLevels.Configure(["Low", "High"], 1);
        var label = Add<DGS_ShowFPS>();
        Frames(1);
        // The first frame is taken out of the measure, so that exactly 31 frames and 0.51 s go
        // into it.
        label.m_frames = 0;
        label.m_timer = 0;
        Clock.FrameStep = 0.51 / 31;

        Frames(31);

        Assert.Equal("帧率:60 质量:High", label.Text); // 31 / 0.51 = 60.78
        Assert.DoesNotContain(label.Text, Texts());
        label.FpsShow = true;
        Frames(1);
        var drawn = ImmediateGui.Elements.Single(e => e.Text == label.Text);
        Assert.Equal(Red, drawn.Style!.TextColor);
        Assert.Equal(30, drawn.Style.FontSize);
    }

    [Fact]
    public void TheSimpleWindowAlwaysShowsAndItsFiguresOnlyWhenAsked()
    {
        var debugger = Add<DGS_SimpleDebugger>();
        Frames(6);

        Assert.Same(debugger, DGS_SimpleDebugger.Instance);
        Assert.Equal("FPS: 10.00", debugger.FPSAAA);
        Assert.Equal(["Debug"], Texts());
        Assert.EndsWith("k", debugger.sDetailUserMemory);
        Assert.Equal(6, debugger.sDetailUserMemory.Split('\n').Length);

        debugger.OnMemoryGUI = true;
        Frames(1);
        Assert.Equal(["Debug", debugger.sUserMemory, debugger.sDetailUserMemory, "FPS: 10.00"], Texts());
    }

    [Theory]
    [InlineData(LogLevel.Info, "Info")]
    [InlineData(LogLevel.Warning, "Warning")]
    [InlineData(LogLevel.Error, "Error")]
    [InlineData(LogLevel.Exception, "Error")]
    [InlineData(LogLevel.Assert, "Fatal")]
    public void EntriesAreKeptByKind(LogLevel level, string kind)
    {
        var debugger = SwitchedOn();
        EngineLog.Write(level, "boom", "at here");

        var entry = Assert.Single(debugger._logInformations);
        Assert.Equal((kind, "boom", "at here"), (entry.type, entry.message, entry.stackTrace));
        Assert.Matches("^[0-9]{2}:[0-9]{2}:[0-9]{2}$", entry.time);
    }

    [Fact]
    public void AnErrorTurnsTheButtonRedAndALaterWarningLeavesItRed()
    {
        var debugger = SwitchedOn();
        EngineLog.Warning("careful");
        // The exact shade is left open here; what counts is that a warning takes the button off
        // white.
        Assert.NotEqual(Rgba32.White, debugger._fpsColor);
        EngineLog.Exception(new InvalidOperationException("broken"));
        EngineLog.Warning("again");

        Assert.Equal(Red, debugger._fpsColor);
        // The exception counts as an error, and the second warning is counted though it does not
        // change the colour.
        Assert.Equal((2, 1), (debugger._warningLogCount, debugger._errorLogCount));
    }

    [Fact]
    public void SwitchingOnTwiceCollectsEachEntryOnceAndOffKeepsCollecting()
    {
        var debugger = SwitchedOn();
        // A second handler here would put "one" in the list twice.
        debugger.allowDebugging = true;
        EngineLog.Info("one");
        // Off stops the drawing only; the handler goes on collecting until the object is
        // destroyed.
        debugger.allowDebugging = false;
        EngineLog.Info("two");
        Frames(1);

        Assert.Equal(["one", "two"], debugger._logInformations.Select(e => e.message));
        Assert.Empty(ImmediateGui.Elements); // off: nothing drawn
    }

    [Fact]
    public void WritingTheFieldAloneDoesNotListenAndADestroyedDebuggerStopsListening()
    {
        var direct = Add<DGS_DetailDebugger>();
        direct._allowDebugging = true;
        var destroyed = SwitchedOn();
        // Switched off first, to show that the destruction takes off a handler that switching off
        // had left on.
        destroyed.allowDebugging = false;

        EngineObject.Destroy(destroyed.SceneObject);
        Frames(1);
        EngineLog.Info("after");

        Assert.Empty(direct._logInformations);
        Assert.Empty(destroyed._logInformations);
    }

    [Fact]
    public void TheWindowExpandsAndShrinksInPlaceAndClearWhitensTheButton()
    {
        var debugger = SwitchedOn();
        // A small window away from the corner, so that a changed position would show when it grows
        // and shrinks.
        debugger._windowRect = new Rect(40, 50, 100, 60);
        EngineLog.Error("bad");
        Frames(1);

        Click("FPS:");
        Assert.Equal(new Rect(40, 50, 600, 360), debugger._windowRect);
        Assert.Contains("Error [1]", Texts());

        Click("Clear");
        Assert.Equal(Rgba32.White, debugger._fpsColor);
        Assert.Equal((0, -1), (debugger._errorLogCount, debugger._currentLogIndex));

        Click("FPS:");
        Assert.Equal(new Rect(40, 50, 100, 60), debugger._windowRect);
    }

    [Fact]
    public void HiddenInfoEntriesStayCountedAndTheSelectedDetailStillShows()
    {
        var debugger = SwitchedOn();
        debugger._expansion = true;
        debugger._windowRect = new Rect(0, 0, 600, 360);
        EngineLog.Write(LogLevel.Info, "hello", "trace");
        debugger._currentLogIndex = 0;
        Frames(1);

        Click("Info [");

        Assert.False(debugger._showInfoLog);
        // Whole texts are compared, so the detail, which also begins with hello, does not count as
        // a match.
        Assert.DoesNotContain("hello", Texts());
        Assert.Contains(Texts(), t => t.StartsWith("Info [", StringComparison.Ordinal) && t != "Info [0]");
        Assert.Contains("hello\r\n\r\ntrace", Texts());
    }

    [Fact]
    public void WithOneQualityLevelTheLineEndsLowest()
    {
        // A single level is both the lowest and the highest; the lowest mark is the one that
        // shows.
        QualityLevels.Configure(["Only"], 0);
        var debugger = SwitchedOn();
        debugger._expansion = true;
        debugger._windowRect = new Rect(0, 0, 600, 360);
        debugger._debugType = DebugType.Quality;
        Frames(1);

        Assert.Contains("图形质量：Only [最低]", Texts());
    }
}
