/*
 * Pins down when the engine calls a component's lifecycle methods and in what order. Recorders
 * write "label.Call" lines into one journal per test, and the tests compare that journal after
 * activating, disabling, destroying, pausing or running frames. Many tests clear the journal after
 * their setup, so that only the calls under test remain. Two small private components produce
 * special cases: one adds a recorder from within its update, the other throws once.
 */
namespace Vorlane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    private Recorder Add(SceneObject owner, string label = "r")
    {
        // The journal is set after creation, so the wake call of an active object is noted by hand.
        var recorder = owner.AddComponent<Recorder>();
        recorder.Journal = _journal;
        recorder.Label = label;
        return recorder;
    }

    [Fact]
    public void WakeAndEnableOnAddStartBeforeTheFirstUpdate()
    {
        var owner = new SceneObject("o");
        owner.SetActive(false);
        // Added while the object is inactive, so the journal is already attached when activation
        // brings the wake call.
        Add(owner);
        Assert.Empty(_journal); // nothing wakes on an inactive object

        owner.SetActive(true);
        Engine.Frame();
        Engine.Frame();

        // Start comes once, before the first Update, and the second frame repeats only the
        // per-frame calls. FixedUpdate lines are filtered out, so the result does not depend on
        // how many fixed steps a frame runs.
        Assert.Equal(
            ["r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate", "r.OnGui", "r.Update", "r.LateUpdate", "r.OnGui"],
            _journal.Where(line => !line.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void DisableAndDestroyCallsComeOnceEach()
    {
        var owner = new SceneObject("o");
        var recorder = Add(owner);
        Engine.Frame();
        _journal.Clear();

        recorder.Enabled = false;
        recorder.Enabled = false;
        owner.SetActive(false); // already disabled: no second OnDisable
        // The component's own Enabled flag is still false, so reactivating the object brings no
        // OnEnable. For the same reason the destruction below adds OnDestroy without another
        // OnDisable.
        owner.SetActive(true);
        EngineObject.DestroyNow(owner);
        EngineObject.DestroyNow(owner);

        Assert.Equal(["r.OnDisable", "r.OnDestroy"], _journal);
        Assert.False(recorder.IsAlive);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheChildrenAndReactivatingEnablesThem()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent.Transform);
        Add(parent, "p");
        Add(child, "c");
        _journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is untouched by its parent, which is why reactivating the parent is
        // enough to bring the child back.
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);

        // The parent comes before the child in both directions; disabling does not run in reverse.
        Assert.Equal(["p.OnDisable", "c.OnDisable", "p.OnEnable", "c.OnEnable"], _journal);
    }

    [Fact]
    public void AComponentAddedDuringUpdateStartsAndUpdatesFromTheNextFrame()
    {
        var owner = new SceneObject("o");
        var adder = owner.AddComponent<AddsOnFirstUpdate>();
        adder.Journal = _journal;

        Engine.Frame();
        // The recorder was added in the middle of this frame's updates, so neither its Start nor
        // its Update may run before the next frame.
        Assert.DoesNotContain(_journal, line => line is "r.Start" or "r.Update");
        Engine.Frame();
        Assert.Equal(["r.Start", "r.Update"], _journal.Where(line => line is "r.Start" or "r.Update"));
    }

    private sealed class AddsOnFirstUpdate : Component
    {
        public List<string> Journal { get; set; } = [];

        protected override void Update()
        {
            // Without this check each further update would add another recorder, and the second
            // frame's lines would no longer belong to a single one.
            if (GetComponent<Recorder>() is null)
            {
                SceneObject.AddComponent<Recorder>().Journal = Journal;
            }
        }
    }

    [Fact]
    public void AFailingUpdateIsLoggedWithTypeAndObjectAndTheOthersStillRun()
    {
        // Created before the healthy object, so the failure happens ahead of the update that must
        // still run.
        new SceneObject("broken").AddComponent<Throws>();
        var healthy = Add(new SceneObject("fine"));

        Frames(2);

        // One update per frame for two frames, so the failure cost the healthy component no call,
        // not even in the frame where it happened.
        Assert.Equal(2, _journal.Count(line => line == "r.Update"));
        var error = Assert.Single(Errors, entry => entry.Message.Contains("Update"));
        Assert.Contains("Throws", error.Message);
        Assert.Contains("'broken'", error.Message);
        Assert.Equal(LogLevel.Exception, error.Level);
        Assert.True(healthy.IsAlive);
    }

    private sealed class Throws : Component
    {
        private bool _thrown;

        protected override void Update()
        {
            if (!_thrown)
            {
                // Set before throwing, because nothing after the throw runs. Otherwise the second
                // frame would fail too and log a second error.
                _thrown = true;
                throw new InvalidOperationException("update failed");
            }
        }
    }

    [Fact]
    public void PauseAndResumeReachWokenComponentsOnInactiveObjectsToo()
    {
        var owner = new SceneObject("o");
        Add(owner);
        // The recorder woke while its object was active, and that is what entitles it to the pause
        // calls after the object is switched off.
        owner.SetActive(false);
        _journal.Clear();

        Engine.SetPaused(true);
        // Pausing while already paused is no change, so it must not send a second Pause.
        Engine.SetPaused(true);
        Engine.SetPaused(false);

        Assert.Equal(["r.Pause", "r.Resume"], _journal);
    }

    [Fact]
    public void SeveralComponentsOfOneTypeKeepTheirOrder()
    {
        var owner = new SceneObject("o");
        var first = Add(owner, "1");
        var second = Add(owner, "2");

        Assert.Same(first, owner.GetComponent<Recorder>());
        Assert.Equal([first, second], owner.GetComponents<Recorder>());
        // Removal by type takes only the first match, leaving the second recorder to be found by
        // the lookup below.
        Assert.True(owner.RemoveComponent<Recorder>());
        Assert.Same(second, owner.GetComponent("Recorder"));
        Assert.False(first.IsAlive);
    }
}
