// Value-returning routines: the first value of the asked type ends them, a failure is kept for Value.
using System.Collections;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Components;

public sealed class CoroutineTests : IDisposable
{
    /// <summary>
    /// An empty component, needed only because routines are started on one.
    /// </summary>
    private sealed class Host : Component
    {
    }

    private readonly Host _host;

    public CoroutineTests()
    {
        Engine.Engine.Reset();
        // With a manual clock, time moves only when a test runs a frame.
        Time.Clock = new ManualClock(0.1);
        _host = new SceneObject("host").AddComponent<Host>();
    }

    public void Dispose() => Engine.Engine.Reset();

    private static IEnumerator YieldsAt(int frames, object value)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }
        yield return value;
        // A second string after the awaited one: a routine that failed to stop at its first match
        // would go on to this value.
        yield return "never reached";
    }

    private static IEnumerator Fails()
    {
        yield return null;
        throw new InvalidOperationException("inner failed");
    }

    [Fact]
    public void A_first_value_of_the_type_ends_the_routine_at_once()
    {
        // With zero waits the match is found inside StartCoroutine itself, so no frame is run
        // before the checks.
        var routine = _host.StartCoroutine<string>(YieldsAt(0, "done"));

        Assert.Equal("done", routine.Value);
        Assert.True(routine.coroutine!.IsDone);
    }

    [Fact]
    public void Other_values_are_waited_on_and_values_of_a_derived_type_do_not_count()
    {
        var routine = _host.StartCoroutine<object>(YieldsAt(2, "text"));

        Assert.Null(routine.Value);
        // Five frames are enough for the two waits and both strings to pass, so the routine ends
        // by running out and Value stays null.
        for (var i = 0; i < 5; i++)
        {
            Engine.Engine.Frame();
        }
        Assert.Null(routine.Value); // a string is not exactly an object
        Assert.True(routine.coroutine!.IsDone);
    }

    [Fact]
    public void A_failing_inner_routine_makes_Value_raise_the_same_exception()
    {
        // The routine first yields null, so the start succeeds and the exception arises in the
        // next frame. Frame does not throw it; it surfaces when Value is read.
        var routine = _host.StartCoroutine<int>(Fails());
        Engine.Engine.Frame();

        var error = Assert.Throws<InvalidOperationException>(() => routine.Value);
        Assert.Equal("inner failed", error.Message);
        Assert.True(routine.coroutine!.IsDone);
    }
}
