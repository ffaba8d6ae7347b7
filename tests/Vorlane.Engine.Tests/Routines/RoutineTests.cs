/*
 * Checks how routines start, wait, nest, stop and fail, by running iterators on one host component
 * and stepping the engine frame by frame. xUnit builds a new instance per test, so the host and
 * the journal start fresh. The iterators write a line as they start and after a wait, mostly with
 * the frame number, and a test compares the whole journal, which fixes both the order and the
 * frame of a resume. Nothing moves between the calls of Engine.Frame or Frames, so the expected
 * frame numbers can be counted by hand.
 */
using System.Collections;

namespace Vorlane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private sealed class Host : Component
    {
    }

    private readonly List<string> _journal = [];
    private readonly Host _host;

    public RoutineTests()
    {
        _host = new SceneObject("host").AddComponent<Host>();
    }

    /// <summary>
    /// Writes label.0 before its first yield, then yields the same wait object count times and
    /// notes the frame in which it came back. With count 2 and a null wait the journal gets a.0,
    /// a.1@1, a.2@2. The method's name matters too: it becomes the routine's name, which tests look
    /// up as "Steps".
    /// </summary>
    private IEnumerator Steps(string label, object? wait, int count = 1)
    {
        _journal.Add($"{label}.0");
        for (int i = 1; i <= count; i++)
        {
            yield return wait;
            _journal.Add($"{label}.{i}@{Time.FrameCount}");
        }
    }

    [Fact]
    public void TheFirstStepRunsInsideTheStartCall()
    {
        var routine = _host.StartRoutine(Steps("a", null));

        Assert.Equal(["a.0"], _journal);
        Assert.False(routine.IsDone);
        Assert.Equal("Steps", routine.Name);
        Engine.Frame();
        Assert.Equal(["a.0", "a.1@1"], _journal);
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData(1.0f, false, 1.0f, 10)] // ten frames of 0.1 s
    [InlineData(0.5f, false, 0.5f, 10)] // at half speed 0.5 s of game time takes ten frames
    [InlineData(0.5f, true, 0.3f, 3)] // unscaled waits ignore the time scale
    [InlineData(0f, false, 0.1f, -1)] // a stopped clock never ends a scaled wait
    public void SecondsAreCountedInScaledOrUnscaledTime(float scale, bool unscaled, float seconds, int resumeFrame)
    {
        Time.TimeScale = scale;
        object wait = unscaled ? new WaitUnscaledSeconds(seconds) : new WaitSeconds(seconds);
        _host.StartRoutine(Steps("a", wait));

        // Two frames more than the longest expected wait, so a second or late resume would show.
        // At scale 0.5 a frame of 0.1 s adds 0.05 s of game time, so 0.5 s takes ten frames; the
        // unscaled 0.3 s takes three.
        Frames(12);

        Assert.Equal(resumeFrame < 0 ? ["a.0"] : ["a.0", $"a.1@{resumeFrame}"], _journal);
    }

    [Fact]
    public void EndOfFrameResumesInTheSameFrameAfterUpdate()
    {
        var counter = _host.SceneObject.AddComponent<UpdateCounter>();
        Engine.Frame();
        // Frame 1 is over, so Update picks this up in frame 2: a.0 is written inside Update and
        // a.1 at the end of that same frame. The second wait then has to last until the end of
        // frame 3.
        counter.Routine = Steps("a", WaitEndOfFrame.Instance, count: 2);

        Frames(2);

        Assert.Equal(["a.0", "a.1@2", "a.2@3"], _journal);
    }

    private sealed class UpdateCounter : Component
    {
        public IEnumerator? Routine { get; set; }

        protected override void Update()
        {
            if (Routine is { } routine)
            {
                // Cleared before the start, or the next Update would start the same iterator
                // again.
                Routine = null;
                StartRoutine(routine);
            }
        }
    }

    [Fact]
    public void ANestedRoutineRunsToItsEndBeforeTheOuterOneGoesOn()
    {
        _host.StartRoutine(Outer());

        Frames(3);

        // inner.2 and outer.end share frame 2: the outer routine goes on in the frame in which the
        // inner one ends, without losing a frame.
        Assert.Equal(["outer.start", "inner.0", "inner.1@1", "inner.2@2", "outer.end@2"], _journal);
    }

    private IEnumerator Outer()
    {
        _journal.Add("outer.start");
        yield return Steps("inner", null, count: 2);
        _journal.Add($"outer.end@{Time.FrameCount}");
    }

    [Fact]
    public void StoppingANameStopsEveryRoutineOfThatName()
    {
        var first = _host.StartRoutine(Steps("a", null, count: 5));
        var second = _host.StartRoutine(Steps("b", null, count: 5));
        // The explicit name replaces the iterator's method name, so stopping "Steps" passes this
        // one by.
        var other = _host.StartRoutine(Steps("c", null, count: 5), "Other");

        _host.StopRoutine("Steps");
        Engine.Frame();

        Assert.True(first.IsDone && first.WasStopped);
        Assert.True(second.IsDone);
        Assert.False(other.IsDone);
        Assert.Equal(["a.0", "b.0", "c.0", "c.1@1"], _journal);
    }

    [Fact]
    public void StoppingAnOuterRoutineStopsItsNestedOne()
    {
        var outer = _host.StartRoutine(Outer());

        _host.StopRoutine(outer);
        Frames(3);

        // inner.0 is already there before any frame has run, so the nested routine also takes its
        // first step inside the start call.
        Assert.Equal(["outer.start", "inner.0"], _journal);
        Assert.Equal(0, _host.RunningRoutineCount);
    }

    [Theory]
    [InlineData(false)] // deactivating the object
    [InlineData(true)] // destroying it
    public void RoutinesEndWhenTheirObjectGoesAway(bool destroy)
    {
        var routine = _host.StartRoutine(Steps("a", null, count: 5));
        Engine.Frame();

        if (destroy)
        {
            EngineObject.DestroyNow(_host.SceneObject);
        }
        else
        {
            _host.SceneObject.SetActive(false);
        }
        // Switched on again so that a routine that was merely paused would go on and add a.2 to
        // the journal. In the destroyed case the call must also pass without throwing.
        _host.SceneObject.SetActive(true);
        Frames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(["a.0", "a.1@1"], _journal);
    }

    [Fact]
    public void StartingOnAnInactiveObjectRunsNothing()
    {
        _host.SceneObject.SetActive(false);

        // The caller gets a finished routine back instead of null, and the iterator body is not
        // entered, so even a.0 is missing.
        var routine = _host.StartRoutine(Steps("a", null));

        Assert.True(routine.IsDone);
        Assert.Empty(_journal);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void FixedStepWaitsResumeAfterEachStep()
    {
        Clock.FrameStep = 0.05; // two steps per frame, then three

        // Four waits use up both steps of frame 1 and the first two of the three steps in frame 2.
        _host.StartRoutine(Steps("a", WaitFixedStep.Instance, count: 4));
        Frames(2);

        Assert.Equal(["a.0", "a.1@1", "a.2@1", "a.3@2", "a.4@2"], _journal);
    }

    [Fact]
    public void AnOperationIsWaitedForUntilDone()
    {
        var operation = new ManualOperation();
        _host.StartRoutine(Steps("a", operation));

        Frames(3);
        Assert.Equal(["a.0"], _journal);
        // Completed between frames 3 and 4, so the waiting routine notices it in frame 4.
        operation.Complete();
        Engine.Frame();

        Assert.Equal(["a.0", "a.1@4"], _journal);
    }

    private sealed class ManualOperation : LoadOperation
    {
        public void Complete() => Finish();
    }

    [Fact]
    public void AFailingStepIsLoggedAndEndsOnlyThatRoutine()
    {
        var failing = _host.StartRoutine(Fails());
        var healthy = _host.StartRoutine(Steps("a", null, count: 2));

        Frames(3);

        Assert.True(failing.IsDone);
        Assert.True(healthy.IsDone);
        Assert.Contains(Errors, entry => entry.Message.Contains("routine Fails") && entry.Message.Contains("'host'"));
    }

    private static IEnumerator Fails()
    {
        // The yield puts the exception into the first frame; without it the throw would come
        // during the StartRoutine call.
        yield return null;
        throw new InvalidOperationException("step failed");
    }
}
