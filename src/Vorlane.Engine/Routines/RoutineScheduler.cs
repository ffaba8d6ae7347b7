// Steps routines: runs a routine until it yields, files it under what it waits for, and resumes
// it in the matching phase (routines phase, after each fixed step, at the end of the frame).
// A wait begun in frame N is never over before frame N + 1. Main thread.
using System.Collections;

namespace Vorlane.Engine;

internal sealed class RoutineScheduler
{
    // Scaled-seconds waits are due at this much before their mark, so float frame deltas that
    // add up to the wait do not cost one more frame.
    private const double DueSlack = 1e-6;

    private List<Routine> _polled = [];
    private List<Routine> _polledNext = [];
    private List<Routine> _fixed = [];
    private List<Routine> _fixedNext = [];
    private List<Routine> _endOfFrame = [];
    private List<Routine> _endOfFrameNext = [];
    private long _fixedSteps;

    /// <summary>Runs the routine's first step now and returns its handle.</summary>
    public Routine Start(Component owner, IEnumerator body, string name)
    {
        var routine = new Routine(owner, body, name);
        owner.TrackRoutine(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Steps a routine until it waits or ends.</summary>
    public void Advance(Routine routine)
    {
        while (!routine.IsDone)
        {
            bool more;
            try
            {
                more = routine.Body.MoveNext();
            }
            catch (Exception exception)
            {
                routine.Owner.ReportFailure($"routine {routine.Name}", exception);
                Finish(routine);
                return;
            }
            if (routine.IsDone)
            {
                return; // stopped from inside its own step
            }
            if (!more)
            {
                Finish(routine);
                return;
            }
            if (Suspend(routine, routine.Body.Current))
            {
                return;
            }
        }
    }

    // Files the routine under its wait; false when the wait is already over and stepping goes on.
    private bool Suspend(Routine routine, object? yielded)
    {
        routine.WaitTarget = null;
        routine.WaitStamp = Time.FrameCount;
        switch (yielded)
        {
            case null:
                routine.Wait = RoutineWait.NextFrame;
                _polledNext.Add(routine);
                return true;
            case WaitSeconds seconds:
                routine.Wait = RoutineWait.Seconds;
                routine.ResumeAt = Time.ScaledTime + seconds.Seconds;
                _polledNext.Add(routine);
                return true;
            case WaitUnscaledSeconds seconds:
                routine.Wait = RoutineWait.UnscaledSeconds;
                routine.ResumeAt = Time.UnscaledTime + seconds.Seconds;
                _polledNext.Add(routine);
                return true;
            case WaitFixedStep:
                routine.Wait = RoutineWait.FixedStep;
                routine.WaitStamp = _fixedSteps;
                _fixedNext.Add(routine);
                return true;
            case WaitEndOfFrame:
                routine.Wait = RoutineWait.EndOfFrame;
                _endOfFrameNext.Add(routine);
                return true;
            case Routine other:
                return WaitFor(routine, other);
            case IEnumerator nested:
                var child = Start(routine.Owner, nested, RoutineNames.Of(nested));
                routine.NestedChild = child;
                return WaitFor(routine, child);
            case LoadOperation operation:
                return Poll(routine, RoutineWait.Operation, operation);
            case WaitCondition condition:
                return Poll(routine, RoutineWait.Condition, condition);
            case Task task:
                return Poll(routine, RoutineWait.Task, task);
            default:
                routine.Wait = RoutineWait.NextFrame;
                _polledNext.Add(routine);
                return true;
        }
    }

    private bool Poll(Routine routine, RoutineWait wait, object target)
    {
        routine.Wait = wait;
        routine.WaitTarget = target;
        _polledNext.Add(routine);
        return true;
    }

    private static bool WaitFor(Routine routine, Routine other)
    {
        if (other.IsDone)
        {
            routine.NestedChild = null;
            return false;
        }
        routine.Wait = RoutineWait.Routine;
        routine.WaitTarget = other;
        (other.Waiters ??= []).Add(routine);
        return true;
    }

    /// <summary>Ends a routine normally and resumes whoever waited for it.</summary>
    private void Finish(Routine routine)
    {
        routine.IsDone = true;
        routine.Owner.ForgetRoutine(routine);
        ResumeWaiters(routine, now: true);
    }

    /// <summary>Stops a routine and its nested child; waiters on it resume on the next frame.</summary>
    public void Stop(Routine routine)
    {
        if (routine.IsDone)
        {
            return;
        }
        routine.IsDone = true;
        routine.WasStopped = true;
        routine.Owner.ForgetRoutine(routine);
        if (routine.NestedChild is { } child)
        {
            routine.NestedChild = null;
            child.Owner.StopRoutine(child);
        }
        ResumeWaiters(routine, now: false);
    }

    private void ResumeWaiters(Routine routine, bool now)
    {
        var waiters = routine.Waiters;
        routine.Waiters = null;
        if (waiters is null)
        {
            return;
        }
        foreach (var waiter in waiters)
        {
            if (waiter.IsDone || waiter.WaitTarget != routine)
            {
                continue;
            }
            waiter.NestedChild = null;
            if (now)
            {
                Advance(waiter);
            }
            else
            {
                waiter.Wait = RoutineWait.NextFrame;
                waiter.WaitStamp = Time.FrameCount;
                _polledNext.Add(waiter);
            }
        }
    }

    /// <summary>Routines phase: resumes waits for the next frame, seconds, operations and conditions.</summary>
    public void RunFrameWaits()
    {
        (_polled, _polledNext) = (_polledNext, _polled);
        foreach (var routine in _polled)
        {
            if (routine.IsDone)
            {
                continue;
            }
            if (IsDue(routine))
            {
                Advance(routine);
            }
            else
            {
                _polledNext.Add(routine);
            }
        }
        _polled.Clear();
    }

    private static bool IsDue(Routine routine)
    {
        if (routine.WaitStamp >= Time.FrameCount)
        {
            return false;
        }
        try
        {
            return routine.Wait switch
            {
                RoutineWait.Seconds => Time.ScaledTime >= routine.ResumeAt - DueSlack,
                RoutineWait.UnscaledSeconds => Time.UnscaledTime >= routine.ResumeAt - DueSlack,
                RoutineWait.Operation => ((LoadOperation)routine.WaitTarget!).IsDone,
                RoutineWait.Condition => !((WaitCondition)routine.WaitTarget!).KeepWaiting,
                RoutineWait.Task => ((Task)routine.WaitTarget!).IsCompleted,
                _ => true,
            };
        }
        catch (Exception exception)
        {
            routine.Owner.ReportFailure($"wait of routine {routine.Name}", exception);
            return true;
        }
    }

    /// <summary>After each fixed step's fixed updates: resumes routines waiting for a fixed step.</summary>
    public void RunFixedWaits()
    {
        _fixedSteps++;
        (_fixed, _fixedNext) = (_fixedNext, _fixed);
        foreach (var routine in _fixed)
        {
            if (routine.IsDone)
            {
                continue;
            }
            if (routine.WaitStamp < _fixedSteps)
            {
                Advance(routine);
            }
            else
            {
                _fixedNext.Add(routine);
            }
        }
        _fixed.Clear();
    }

    /// <summary>End-of-frame phase: resumes routines waiting for the end of the frame.</summary>
    public void RunEndOfFrameWaits()
    {
        (_endOfFrame, _endOfFrameNext) = (_endOfFrameNext, _endOfFrame);
        foreach (var routine in _endOfFrame)
        {
            if (!routine.IsDone)
            {
                Advance(routine);
            }
        }
        _endOfFrame.Clear();
    }

    public void Clear()
    {
        _polled.Clear();
        _polledNext.Clear();
        _fixed.Clear();
        _fixedNext.Clear();
        _endOfFrame.Clear();
        _endOfFrameNext.Clear();
        _fixedSteps = 0;
    }
}
