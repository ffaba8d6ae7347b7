// The interface's frame animation (hold times, ends, reverse and loop) and the cloud animation's listener (moments,
// completions, a replaced listener).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster;

/// <summary>
/// Two interface animations are covered here: a sprite sequence stepped by engine frames, and a
/// cloud that reports to a Lua listener. The sprite tests build a three-frame animation, run the
/// engine, and compare the names shown with the playing flag and the current index. The cloud tests
/// run one frame first, then attach a listener and read what it appended to Seen.
/// </summary>
public sealed class InterfaceAnimationTests : MonsterTest
{
    private const string Rig = """
        { "bones": [ { "name": "root" } ],
          "animations": { "drift": { "duration": 0.3 }, "puff": { "duration": 1 } } }
        """;

    private static readonly Texture Sheet = new(8, 8);

    /// <summary>
    /// The fields are set after the component is added but before the first engine frame, so the
    /// starting frame sees them. The sprites are 1, 2 and 3 wide, which lets the image's size
    /// reveal the one shown.
    /// </summary>
    private static DGS_FrameAnimation Frames3(bool autoPlay = true, bool loop = false, float fps = 5)
    {
        var node = new SceneObject("frames");
        node.AddComponent<Image>();
        var animation = node.AddComponent<DGS_FrameAnimation>();
        animation.m_spriteFrames = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"f{i}", Sheet, new Rect(0, 0, 1 + i, 1), new Vector2(0.5f, 0.5f)))];
        animation.m_autoPlay = autoPlay;
        animation.m_loop = loop;
        animation.m_fps = fps;
        return animation;
    }

    private static string Shown(DGS_FrameAnimation animation) => animation.m_imageSource!.Sprite!.Name;

    // The frame names shown over the next engine frames.
    private static List<string> Run(DGS_FrameAnimation animation, int frames)
    {
        var shown = new List<string>();
        for (int i = 0; i < frames; i++)
        {
            Engine.Engine.Frame();
            shown.Add(Shown(animation));
        }
        return shown;
    }

    [Fact]
    public void AtFourPerSecondEachLaterFrameIsHeldForEightEngineFrames()
    {
        // At four per second a step is due after 0.25 s, which is 7.5 of these frames, so it falls
        // on the eighth.
        Clock.FrameStep = 1.0 / 30;
        var animation = Frames3(fps: 4);

        var shown = Run(animation, 16); // frame 0 gives way in the starting frame already

        Assert.Equal([.. Enumerable.Repeat("f1", 8), .. Enumerable.Repeat("f2", 8)], shown);
        Assert.Equal(new Vector2(3, 1), animation.m_imageSource!.RectTransform!.SizeDelta); // the frame's native size
        // The seventeenth frame takes the step past the last sprite, and that is what ends the
        // run.
        Run(animation, 1);
        Assert.False(animation.m_isPlaying);
    }

    [Fact]
    public void AForwardRunEndsOnTheLastAndReverseWalksBackToTheFirst()
    {
        var animation = Frames3(); // 0.1 s frames at 5 per second: a step every third engine frame

        // Steps fall on frames 1, 4 and 7: the index goes to 1, to 2, then to 3, where the run
        // stops.
        Run(animation, 12);
        Assert.False(animation.m_isPlaying);
        // An ended forward run leaves the index one past the last sprite while the image keeps
        // showing f2; a reverse run mirrors this with -1 and f0.
        Assert.Equal(("f2", 3), (Shown(animation), animation.m_curFrame));

        animation.PlayReverse();
        var shown = Run(animation, 12);
        // Distinct keeps the order of first appearance, so this checks the direction of the walk
        // and not just the set of sprites.
        Assert.Equal(["f2", "f1", "f0"], shown.Distinct());
        Assert.False(animation.m_isPlaying);
        Assert.Equal(("f0", -1), (Shown(animation), animation.m_curFrame));
    }

    [Fact]
    public void ResumingAnEndedRunStopsAgainOnTheNextStepShowingTheSameFrame()
    {
        var animation = Frames3();
        Run(animation, 12);

        // The index still stands at 3, so the next step is past the end again and stops the run
        // without changing the sprite.
        animation.Resume();
        var shown = Run(animation, 3);

        Assert.Equal(["f2", "f2", "f2"], shown);
        Assert.False(animation.m_isPlaying);
    }

    [Fact]
    public void ALoopingBackwardRunWrapsToTheLastFrame()
    {
        var animation = Frames3(autoPlay: false, loop: true);
        Engine.Engine.Frame();
        Assert.False(animation.m_isPlaying);
        animation.Stop();
        animation.PlayReverse();
        // One second is well over the 0.2 s a step needs, so the very next frame must step; going
        // back from the first sprite wraps to index 2.
        animation.m_delta = 1;

        Engine.Engine.Frame();

        Assert.Equal(("f2", 2), (Shown(animation), animation.m_curFrame));
    }

    [Fact]
    public void TheCloudTellsItsListenerTheMomentsAndEachCompletedAnimation()
    {
        var node = new SceneObject("cloud");
        node.AddComponent<SkeletonImage>().Rig = SkeletonReader.Read("cloud", Rig, _ => null);
        var cloud = node.AddComponent<DGS_CloundAnimation>();
        Frames(1);
        var first = (LuaFunctionRef)Lua.DoString("Seen = {}; return function(w) Seen[#Seen + 1] = w end")[0]!;
        // This chunk appends to the table made by the one above and must run after it.
        var second = (LuaFunctionRef)Lua.DoString("return function(w) Seen[#Seen + 1] = 'new ' .. w end")[0]!;

        cloud.AddEventListener(first);
        cloud.StartCallback();
        cloud.CenterCallback();
        cloud.EndCallback();
        cloud.PlayAnimation("drift", false);
        // Four frames make 0.4 s, enough for the 0.3 s drift to complete and report its name.
        Frames(4);
        cloud.AddEventListener(second);
        cloud.EndCallback();

        // A single entry for the last call shows that the second listener replaced the first
        // instead of joining it.
        Assert.Equal(["START", "CENTER", "END", "drift", "new END"], Seen());
    }

    [Fact]
    public void WithoutAGraphicOnlyTheMomentsReachTheListener()
    {
        var cloud = new SceneObject("cloud").AddComponent<DGS_CloundAnimation>();
        Frames(1);
        cloud.AddEventListener((LuaFunctionRef)Lua.DoString("Seen = {}; return function(w) Seen[#Seen + 1] = w end")[0]!);

        // Without a skeleton image these three calls have to pass silently; only the moment called
        // directly gets through.
        cloud.Play();
        cloud.PlayAnimation("drift", true);
        cloud.SetAnimName("drift");
        cloud.CenterCallback();

        Assert.Equal(["CENTER"], Seen());
    }
}
