// The network loop: the one thread that owns sessions, clients, timers and dispatchers. Each turn advances
// the timing wheel, then runs posted jobs for about one period. Perform, Enqueue and Stop are for any thread.
using System.Diagnostics;

namespace mom;

public sealed class Loop
{
    private readonly BlockingCollection<IJob> _workingQueue = new();
    private readonly Stopwatch _watch = new();
    private volatile bool _quit;
    private int _running;
    private Thread? _thread;

    /// Creates a loop of its own; the library itself uses Ins.
    public Loop()
    {
        TimerMgr = new TimerManager();
    }

    /// The process's loop.
    public static Loop Ins { get; } = new();

    public int Period => LibrarySettings.LoopPeriod;

    /// Milliseconds since Run started: the wheel's time base.
    public long ElapsedMilliseconds => _watch.ElapsedMilliseconds;

    public TimerManager TimerMgr { get; }

    /// True on the thread that is running this loop.
    public bool IsLoopThread => _thread == Thread.CurrentThread;

    /// Queues an action to run on the loop thread.
    public void Perform(Action action) => Enqueue(action);

    /// Queues an action to run on the loop thread.
    public void Enqueue(Action action) => _workingQueue.Add(new Job(action));

    /// Queues a job as it is.
    public void Enqueue(IJob job) => _workingQueue.Add(job);

    /// Ends the turns; jobs already queued, and those that keep arriving, still run during the drain.
    public void Stop() => _quit = true;

    public void QueueTimer(Timer timer) => TimerMgr.Add(timer);

    public void DequeueTimer(Timer timer) => TimerMgr.Remove(timer);

    /// Runs the loop on the calling thread until stopped and drained.
    public void Run()
    {
        if (Interlocked.Exchange(ref _running, 1) == 1)
        {
            throw new InvalidOperationException("The loop is already running.");
        }

        _thread = Thread.CurrentThread;
        try
        {
            _watch.Start();
            while (!_quit)
            {
                TimerMgr.Update(_watch.ElapsedMilliseconds);
                RunJobPhase();
            }

            while (_workingQueue.TryTake(out IJob job, Period * LibrarySettings.DrainPeriods))
            {
                RunGuarded(job);
            }

            _watch.Stop();
        }
        finally
        {
            _thread = null;
            Volatile.Write(ref _running, 0);
        }
    }

    private void RunJobPhase()
    {
        long t0 = _watch.ElapsedMilliseconds;
        do
        {
            if (!_workingQueue.TryTake(out IJob job, Period))
            {
                return;
            }

            RunGuarded(job);
        }
        while (_watch.ElapsedMilliseconds - t0 < Period);
    }

    private static void RunGuarded(IJob job)
    {
        try
        {
            job.Do();
        }
        catch (Exception e)
        {
            Logger.Ins.Fatal("{0} : {1}", e.Message, e.StackTrace);
        }
    }
}
