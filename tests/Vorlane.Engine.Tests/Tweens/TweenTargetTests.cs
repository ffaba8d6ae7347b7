/*
 * Checks how tweens are tied to their targets and which input is refused. The first tests start
 * tweens on transforms, step 0.1 s frames, then kill, pause or destroy by target and compare
 * positions with the linear course. The theories pass bad arguments and settings and expect an
 * ArgumentException from the call itself, before a frame runs. Tweening is static, so the tests
 * that read its Count rely on starting with no live tweens.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class TweenTargetTests : TweenTest
{
    [Fact]
    public void KillByTargetEndsOnlyThatTargetsTweens()
    {
        var a = Thing();
        var b = Thing();
        float number = 0;
        Tweening.Move(a, new Vector3(10, 0, 0), 1f);
        Tweening.Scale(a, new Vector3(2, 2, 2), 1f);
        Tweening.Move(b, new Vector3(10, 0, 0), 1f);
        var plain = Tweening.To(() => number, value => number = value, 10f, 1f);
        Frames(2);

        // The count returned covers both the move and the scale of a. They stop after two frames,
        // at 2 of 10 and at scale 1.2, while b runs all five frames and reaches 5.
        Assert.Equal(2, Tweening.Kill(a));
        Frames(3);

        Near(new Vector3(2, 0, 0), a.Position);
        Near(new Vector3(1.2f, 1.2f, 1.2f), a.LocalScale);
        Near(new Vector3(5, 0, 0), b.Position);
        Assert.False(plain.IsKilled); // a tween without a target is never found by one
        // Tweens already killed are not counted again, and null does not match the number tween,
        // which has no target and is still running.
        Assert.Equal(0, Tweening.Kill(a));
        Assert.Equal(0, Tweening.Kill(null));
    }

    [Fact]
    public void PauseAndPlayByTarget()
    {
        var thing = Thing();
        Tweening.Move(thing, new Vector3(10, 0, 0), 1f);
        Frames(2);

        Assert.Equal(1, Tweening.Pause(thing));
        // Paused frames must not count as tween time: two frames before the pause and two after it
        // give 4, not 8.
        Frames(4);
        Near(new Vector3(2, 0, 0), thing.Position);

        Assert.Equal(1, Tweening.Play(thing));
        Frames(2);
        Near(new Vector3(4, 0, 0), thing.Position);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweenQuietly()
    {
        var thing = Thing();
        bool called = false;
        // All three callbacks set the same flag, so a single one of them running after the target
        // is destroyed fails the test.
        var tween = Tweening.Move(thing, new Vector3(10, 0, 0), 1f)
            .OnComplete(() => called = true)
            .OnKill(() => called = true)
            .OnUpdate(() => called = true);
        EngineObject.DestroyNow(thing.SceneObject);

        // Twelve frames outlast the 1 s duration, so a tween that had survived would have updated
        // and completed by now.
        Frames(12);

        Assert.True(tween.IsKilled);
        Assert.False(called);
        Assert.Empty(Errors);
        Assert.Equal(0, Tweening.Count);
    }

    [Fact]
    public void ADestroyedTargetInsideASequenceIsSkippedAndTheSequenceGoesOn()
    {
        var gone = Thing();
        var kept = Thing();
        var sequence = Tweening.Sequence()
            .Append(Tweening.Move(gone, new Vector3(1, 0, 0), 0.5f))
            .Append(Tweening.Move(kept, new Vector3(1, 0, 0), 0.5f));
        // The target goes away 0.2 s into the first half, while its own move is running rather
        // than waiting.
        Frames(2);
        EngineObject.DestroyNow(gone.SceneObject);

        // With the two frames above this makes 1.1 s, past the 1 s the two moves take together, so
        // the second must have run to its end.
        Frames(9);

        Near(new Vector3(1, 0, 0), kept.Position);
        Assert.True(sequence.IsComplete);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Pairs a label with a delegate, so that the faulty call runs inside the test's assertion and
    /// not while the data is being built. The label names the failing case in the message.
    /// </summary>
    public static TheoryData<string, Action> BadCalls()
    {
        // The delegates capture these two objects, and dead is destroyed before a delegate can use
        // it.
        var thing = new SceneObject("thing").Transform;
        var dead = new SceneObject("dead").Transform;
        EngineObject.DestroyNow(dead.SceneObject);
        return new TheoryData<string, Action>
        {
            { "null target", () => Tweening.Move(null!, Vector3.One, 1f) },
            { "destroyed target", () => Tweening.Move(dead, Vector3.One, 1f) },
            { "negative duration", () => Tweening.Move(thing, Vector3.One, -1f) },
            { "NaN duration", () => Tweening.Scale(thing, Vector3.One, float.NaN) },
            { "infinite duration", () => Tweening.Rotate(thing, Vector3.One, float.PositiveInfinity) },
            { "NaN end", () => Tweening.Move(thing, new Vector3(float.NaN, 0, 0), 1f) },
            { "infinite angle", () => Tweening.RotateBy(thing, new Vector3(0, float.NegativeInfinity, 0), 1f) },
            { "NaN number", () => Tweening.To(() => 0f, _ => { }, float.NaN, 1f) },
            { "null setter", () => Tweening.To(() => 0f, null!, 1f, 1f) },
            { "NaN waypoint", () => Tweening.Path(thing, [Vector3.One, new Vector3(0, float.NaN, 0)], 1f) },
            { "empty path", () => Tweening.Path(thing, [], 1f) },
            { "unknown rotate mode", () => Tweening.Rotate(thing, Vector3.One, 1f, (RotateMode)9) },
            { "no colour property", () => Tweening.Color(new Material(ShaderNames.Tint), new Color(1, 1, 1, 1), 1f, "") },
            { "NaN colour", () => Tweening.Color(new Material(ShaderNames.Tint), new Color(float.NaN, 1, 1, 1), 1f) },
            { "null material", () => Tweening.Fade((Material)null!, 1f, 1f) },
            { "NaN shake strength", () => Tweening.Shake(thing, TransformProperty.Position, 1f, new Vector3(float.NaN, 1, 1)) },
        };
    }

    [Theory]
    [MemberData(nameof(BadCalls))]
    public void BadInputFailsAtTheCallAndMakesNothing(string why, Action call)
    {
        // ThrowsAny also accepts subclasses such as ArgumentNullException and
        // ArgumentOutOfRangeException, so the cases need not agree on the exact type.
        var error = Assert.ThrowsAny<ArgumentException>(call);

        Assert.False(string.IsNullOrEmpty(error.Message), why);
        // A refused call must leave no half-made tween registered; the frame after it would step
        // one if it did.
        Assert.Equal(0, Tweening.Count);
        Frames(1);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void BadSettingsFailAtTheCall(float seconds)
    {
        // The tween itself is valid, so the exceptions below can come only from the settings.
        var tween = Tweening.Move(Thing(), Vector3.One, 1f);

        Assert.ThrowsAny<ArgumentException>(() => tween.SetDelay(seconds));
        Assert.ThrowsAny<ArgumentException>(() => tween.Goto(seconds));
        Assert.ThrowsAny<ArgumentException>(() => Tweening.Sequence().AppendInterval(seconds));
        // This check does not use seconds; it runs the same way for both data rows.
        Assert.ThrowsAny<ArgumentException>(() => tween.SetEase((Ease)36));
    }
}
