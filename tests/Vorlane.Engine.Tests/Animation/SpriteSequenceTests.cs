// Sprite sequences on a fixed 0.1 s clock: frames at their rate, one run or looping, backwards, pause and
// resume, and the image showing each frame at its pixel size when asked.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class SpriteSequenceTests : EngineTest
{
    private static readonly Texture Sheet = Texture.FromPng("sheet", ContentFolder.Png, out _)!;

    private static SpriteSequence Sequence(bool loop = false, float framesPerSecond = 10f)
    {
        var host = new SceneObject("flag", withRectTransform: true);
        host.SetActive(false);
        host.AddComponent<Image>();
        var sequence = host.AddComponent<SpriteSequence>();
        sequence.Frames = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"f{i}", Sheet, new Rect(0, 0, 1 + i, 1), new Vector2(0.5f, 0.5f)))];
        sequence.FramesPerSecond = framesPerSecond;
        sequence.Loop = loop;
        sequence.NativeSize = true;
        host.SetActive(true);
        return sequence;
    }

    private static string Shown(SpriteSequence sequence) => sequence.SceneObject.GetComponent<Image>()!.Sprite!.Name;

    [Fact]
    public void ARunShowsEachFrameForItsShareOfASecondAndStopsOnTheLast()
    {
        var sequence = Sequence(framesPerSecond: 5f);
        int finished = 0;
        sequence.Finished += _ => finished++;
        var shown = new List<string>();

        for (int i = 0; i < 8; i++)
        {
            Engine.Frame();
            shown.Add(Shown(sequence));
        }

        // Started in the first frame's update and stepped in its animation phase; two 0.1 s frames make a 0.2 s step.
        Assert.Equal(["f0", "f1", "f1", "f2", "f2", "f2", "f2", "f2"], shown);
        Assert.False(sequence.IsPlaying);
        Assert.Equal(1, finished);
        Assert.Equal(new Vector2(3, 1), sequence.SceneObject.RectTransform!.SizeDelta);
    }

    [Fact]
    public void BackwardsItWalksToTheFirstFrameAndALoopWrapsAround()
    {
        var once = Sequence();
        var looping = Sequence(loop: true);
        Frames(3); // one frame a step: f1, f2, then the run ends (or wraps)
        Assert.Equal(["f2", "f0"], new[] { Shown(once), Shown(looping) });
        Assert.False(once.IsPlaying);

        once.PlayReverse();
        looping.PlayReverse();
        Frames(1);
        Assert.Equal(["f1", "f2"], new[] { Shown(once), Shown(looping) }); // wrapped from the first frame to the last
        Frames(2);

        Assert.Equal("f0", Shown(once));
        Assert.False(once.IsPlaying);
        Assert.Equal("f0", Shown(looping));
        Assert.True(looping.IsPlaying);
    }

    [Fact]
    public void PauseHoldsTheFrameAndResumeGoesOnWhileStopShowsTheFirst()
    {
        var sequence = Sequence(loop: true);
        Frames(1);
        sequence.Pause();
        Frames(3);
        Assert.Equal("f1", Shown(sequence));

        sequence.Resume();
        Frames(1);
        Assert.Equal("f2", Shown(sequence));
        sequence.Stop();
        Frames(2);
        Assert.Equal("f0", Shown(sequence));
        Assert.Equal(3, sequence.FrameCount);
    }
}
