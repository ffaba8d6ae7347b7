// The pending-work queues of the main object: any thread appends actions and routines under SyncRoot; the main thread
// drains both once a frame, in Update.
using System.Collections;

namespace Vorlane;

public sealed partial class Main
{
    /// <summary>The lock that guards both pending lists; re-entrant, so drained work may queue more.</summary>
    public static readonly object SyncRoot = new();

    /// <summary>Routines waiting to be started, in order.</summary>
    internal static readonly List<CoroutineCommand> PendingCoroutineInfos = [];

    /// <summary>Actions waiting to run, in order; an entry may be null.</summary>
    internal static readonly List<Action?> PendingActions = [];

    // Entries in both lists; read without the lock so an idle frame takes none.
    private static int _pendingCount;

    /// <summary>Queues an action for the next drain on the main thread; any thread.</summary>
    public static void PendingAction(Action? action)
    {
        lock (SyncRoot)
        {
            PendingActions.Add(action);
            _pendingCount++;
        }
    }

    /// <summary>Queues an action to run the given seconds of scaled game time after the next drain; any thread.</summary>
    public static void DelayRun(float time, Action? action)
    {
        lock (SyncRoot)
        {
            PendingCoroutineInfos.Add(new CoroutineCommand(WaitSeconds(time), action));
            _pendingCount++;
        }
    }

    /// <summary>A routine that waits the given seconds of scaled game time, then ends.</summary>
    public static IEnumerator WaitSeconds(float time)
    {
        yield return new Engine.WaitSeconds(time);
    }

    /// <summary>A routine that runs the record's routine to its end, then its completion action.</summary>
    public static IEnumerator RunCoroutineInfo(CoroutineCommand info)
    {
        yield return info.Enumerator;
        info.OnComplete?.Invoke();
    }

    // Starts every pending routine, then runs every pending action. Routines queued by those actions are kept for the
    // next drain rather than dropped; a failing action is logged and the rest still run, each entry exactly once.
    private void DrainPending()
    {
        if (Volatile.Read(ref _pendingCount) == 0)
        {
            return;
        }
        lock (SyncRoot)
        {
            int started = 0;
            for (; started < PendingCoroutineInfos.Count; started++)
            {
                StartRoutine(RunCoroutineInfo(PendingCoroutineInfos[started]));
            }
            for (int i = 0; i < PendingActions.Count; i++)
            {
                try
                {
                    PendingActions[i]?.Invoke();
                }
                catch (Exception exception)
                {
                    Util.LogError("Main: a pending action failed: " + exception);
                }
            }
            PendingActions.Clear();
            PendingCoroutineInfos.RemoveRange(0, started);
            _pendingCount = PendingCoroutineInfos.Count;
        }
    }

    /// <summary>Empties both lists (tests start clean).</summary>
    internal static void ClearPending()
    {
        lock (SyncRoot)
        {
            PendingActions.Clear();
            PendingCoroutineInfos.Clear();
            _pendingCount = 0;
        }
    }
}
