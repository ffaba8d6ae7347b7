/*
 * Pins down the order of phases within one engine frame, how many fixed steps a frame runs, and
 * how phase handlers behave when they change or fail. The order test gives the input source, the
 * drawing phase, the phase handlers, the routines and a recording component one shared journal,
 * then compares it with the full expected sequence. Components need a first frame to start, so the
 * tests that use them run one before the frame they measure.
 */
using System.Collections;

namespace Vorlane.Engine.Tests;

public sealed class FrameOrderTests : EngineTest
{
    private sealed class Drawing(List<string> journal) : IDrawingPhase
    {
        public void BeginDrawing() => journal.Add("draw.Begin");

        public void DrawScene() => journal.Add("draw.Scene");

        public void EndDrawing() => journal.Add("draw.End");
    }

    private sealed class Source(List<string> journal) : IInputSource
    {
        public void Poll() => journal.Add("input.Poll");
    }

    [Fact]
    public void OneFrameRunsThePhasesInOrder()
    {
        var journal = new List<string>();
        var recorder = new SceneObject("a").AddComponent<Recorder>();
        recorder.Journal = journal;
        Clock.FrameStep = 0.02; // exactly one fixed step per frame
        Engine.Frame(); // starts the recorder
        journal.Clear();

        Engine.InputSource = new Source(journal);
        Engine.Drawing = new Drawing(journal);
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            Engine.AddPhaseHandler(phase, () => journal.Add($"phase.{phase}"));
        }
        // The helper writes its label only after its yield, so each label marks where in the frame
        // that kind of wait resumes.
        recorder.StartRoutine(Waits(journal, WaitFixedStep.Instance, "routine.FixedStep"));
        recorder.StartRoutine(Waits(journal, null, "routine.NextFrame"));
        recorder.StartRoutine(Waits(journal, WaitEndOfFrame.Instance, "routine.EndOfFrame"));
        // Destruction is put off to the end of the frame: the recorder still takes part in every
        // phase of the next frame, and its OnDisable and OnDestroy come last, after the
        // end-of-frame handlers.
        EngineObject.Destroy(recorder.SceneObject);
        journal.Clear();

        Engine.Frame();

        Assert.Equal(
        [
            "input.Poll", "phase.Input",
            "r.FixedUpdate", "phase.FixedStep", "routine.FixedStep",
            "r.Update", "phase.Update",
            "routine.NextFrame",
            "phase.Animation",
            "r.LateUpdate", "phase.LateUpdate",
            "draw.Begin", "draw.Scene", "r.OnGui", "phase.Gui", "draw.End",
            "routine.EndOfFrame", "phase.EndOfFrame",
            "r.OnDisable", "r.OnDestroy",
        ], journal);
    }

    private static IEnumerator Waits(List<string> journal, object? wait, string label)
    {
        yield return wait;
        journal.Add(label);
    }

    [Theory]
    [InlineData(0.02, 1)] // one step per frame
    [InlineData(0.05, 2)] // two steps, 0.01 carried
    [InlineData(0.01, 0)] // not a whole step yet
    [InlineData(2.0, 16)] // a long stall is capped at a third of a second
    public void FixedStepsFollowTheAccumulatedTime(double frame, int steps)
    {
        var counter = new SceneObject("a").AddComponent<FixedCounter>();
        // A frame of zero length starts the component without adding time, so the count comes from
        // the measured frame alone. For the 2.0 s case the cap gives 0.333 / 0.02 = 16.7, hence 16
        // whole steps.
        Clock.FrameStep = 0;
        Engine.Frame(); // start
        Clock.FrameStep = frame;

        Engine.Frame();

        Assert.Equal(steps, counter.Steps);
    }

    private sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate()
        {
            // During a fixed step the delta time is the step, not the frame's length. Checked
            // before counting, so a wrong value also leaves the count short.
            Assert.Equal(Time.FixedStep, Time.DeltaTime);
            Steps++;
        }
    }

    [Fact]
    public void HandlersChangedDuringAPhaseCountFromItsNextRun()
    {
        var seen = new List<string>();
        Action second = () => seen.Add("second");
        Action third = () => seen.Add("third");
        Engine.AddPhaseHandler(FramePhase.Update, () =>
        {
            seen.Add("first");
            // True only in the first frame, so the third handler is added once. The removed one
            // still runs in that frame and the added one waits for the next, because the running
            // phase keeps the handlers it began with.
            if (Engine.RemovePhaseHandler(FramePhase.Update, second))
            {
                Engine.AddPhaseHandler(FramePhase.Update, third);
            }
        });
        Engine.AddPhaseHandler(FramePhase.Update, second);

        Engine.Frame();
        Engine.Frame();

        Assert.Equal(["first", "second", "first", "third"], seen);
        Assert.False(Engine.RemovePhaseHandler(FramePhase.Update, second));
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        bool later = false;
        // Update comes before LateUpdate, so the second handler can run only if the exception
        // stays inside the phase that raised it.
        Engine.AddPhaseHandler(FramePhase.Update, () => throw new InvalidOperationException("boom"));
        Engine.AddPhaseHandler(FramePhase.LateUpdate, () => later = true);

        Engine.Frame();

        Assert.True(later);
        Assert.Contains(Errors, entry => entry.Message.Contains("boom"));
    }
}
