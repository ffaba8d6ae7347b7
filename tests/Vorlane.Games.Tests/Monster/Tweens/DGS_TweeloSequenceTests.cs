// The monster games' tween wrapper's sequences, loops, callbacks and quiet failures (the second wrapper's too): a jump loops as one with its
// sequence's own loop type, an insert runs from time 0, misuse and calls on a killed tween do nothing, and a
// replaced callback is let go (all of them once the tween is killed).
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Tweens;

/// <summary>
/// Runs Lua chunks that build sequences, loops and callbacks on the tween wrappers, then steps
/// frames of 0.1 s and checks positions, durations and which functions are still alive. Thing()
/// supplies targets at the origin, so a position reads directly as progress. Callbacks report
/// through Lua globals, and the wrapper is kept in the global T where a test checks that it is the
/// argument passed.
/// </summary>
public sealed class DGS_TweeloSequenceTests : TweenScriptTest
{
    [Fact]
    public void A_jump_loops_three_times_with_its_sequences_own_loop_type_whatever_the_type_asked()
    {
        var thing = Thing();
        Eval("""
            steps = 0
            DGS_Tweelo.JumpTo(..., Vector3.New(2, 0, 0), 1, 1, 1):Loop(3, 1):OnStepComplete(function() steps = steps + 1 end)
            """, thing);

        // 12 frames are 1.2 s, so the second run is 0.2 s old and X is 2 * 0.2 = 0.4; a run back
        // from the end would stand near 1.6.
        Frames(12);
        Near(0.4f, thing.Position.X, 2e-3f); // a second run from the start, not back from the end
        // 31 frames are 3.1 s, just past the three runs, and the step callback must count the last
        // run too.
        Frames(19);

        Assert.Equal(3.0, Eval("return steps"));
        Near(2f, thing.Position.X);
    }

    [Fact]
    public void An_insert_runs_from_time_0_however_long_the_sequence_already_is()
    {
        var (a, b, c) = (Thing("a"), Thing("b"), Thing("c"));
        var sequence = (DGS_Tweelo)Eval("""
            local a, b, c = ...
            return DGS_Tweelo.Sequence():Append(DGS_Tweelo.LocalMoveX(a, 1, 1)):Append(DGS_Tweelo.LocalMoveX(b, 1, 1))
                :Insert(DGS_Tweelo.LocalMoveX(c, 1, 1))
            """, a, b, c)!;

        Frames(5);

        // The two appended tweens last 1.00001 s each with the pad, giving 2.00002. The inserted
        // one starts at 0 and ends with the first, so it adds nothing.
        Assert.Equal(2.00002f, sequence.Current.Duration, 5);
        Near(0.5f, a.LocalPosition.X, 2e-3f);
        Near(0f, b.LocalPosition.X);
        Near(0.5f, c.LocalPosition.X, 2e-3f);
    }

    /// <summary>
    /// 12 frames outlast the 1 s moves, so a move that still ran would show in the position. In the
    /// second chunk the move is not taken in by the timer and would run on its own, which is why
    /// DOKill ends it.
    /// </summary>
    [Theory]
    // Calls that have nothing to act on do nothing and raise no error.
    [InlineData("DGS_Tweelo.Sequence():From()")]
    [InlineData("DGS_Tweelo.NoneTo(t, 1):Append(DGS_Tweelo.LocalMoveX(t, 1, 1)):Insert(DGS_Tweelo.NoneTo(nil, 1)) DGS_Tweelo.DOKill(t)")]
    [InlineData("local k = DGS_Tweelo.NoneTo(nil, 1) k:Kill(false) DGS_Tweelo.Sequence():Append(k)")]
    [InlineData("local m = DGS_Tweelo.NoneTo(nil, 1) DGS_Tweelo.Sequence():Append(m):Insert(m) DGS_Tweelo.Sequence():Append(m)")]
    [InlineData("local s = DGS_Tweelo.Sequence() s:Append(s):Insert(nil)")]
    [InlineData("local k = DGS_Tweelo.LocalMoveX(t, 1, 1) k:Kill(false) k:Delay(-1):Ease(99):Loop(2, 1):From():Restart():Complete():OnComplete(function() end)")]
    [InlineData("local k = DGS_TweeloEx.MoveTo(t, Vector3.New(1, 0, 0), 1) k:Kill(false) k:SetEase(99):Delay(-1):From():Restart():Complete()")]
    public void Misuse_and_calls_on_a_killed_tween_do_nothing(string chunk)
    {
        var thing = Thing();

        Eval("local t = ... " + chunk, thing);
        Frames(12);

        Assert.Equal(0f, thing.LocalPosition.X, 5);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_replaced_callback_is_let_go_and_the_rest_once_the_tween_is_killed()
    {
        var first = (LuaFunctionRef)Lua.DoString("return function() Seen = { 'first' } end")[0]!;
        var second = (LuaFunctionRef)Lua.DoString("return function(...) Seen = { select('#', ...), (...) == T } end")[0]!;
        var start = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        // Setting the second OnComplete releases the first at once, before any frame. The duration
        // is 0.20001 s with the pad, so two frames fall just short and the third completes it.
        var tween = DGS_Tweelo.NoneTo(null, 0.2f).OnStart(start).OnComplete(first).OnComplete(second);
        Eval("T = ...", tween);

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Frames(3);

        // The callback gets exactly one argument, and it is the same wrapper the script holds in
        // T.
        Assert.Equal([1.0, true], Seen());
        Assert.True(tween.Current.IsKilled);
        Assert.False(second.IsAlive);
        Assert.False(start.IsAlive);
    }

    [Fact]
    public void The_kill_callback_still_hears_the_kill_and_nothing_set_afterwards_is_held()
    {
        var thing = Thing();
        var tween = (DGS_Tweelo)Eval("""
            Seen = {}
            T = DGS_Tweelo.LocalMoveX(..., 1, 1):OnKill(function(t) Seen[#Seen + 1] = t == T end)
            return T
            """, thing)!;
        Frames(2);

        // Only 0.2 s of the move has run, so X reaching 1 comes from the true argument, which
        // completes the tween before killing it.
        Eval("T:Kill(true)");
        var late = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        // The tween is already dead and would never call or free this function, so the wrapper
        // must release it on assignment.
        tween.OnComplete(late);

        Assert.Equal([true], Seen());
        Near(1f, thing.LocalPosition.X);
        Assert.False(late.IsAlive);
        Assert.Equal(0, Tweening.Count);
    }
}
