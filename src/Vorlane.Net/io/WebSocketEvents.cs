// The one hand-off from WebSocket socket threads to the main thread: transports post their
// events here from any thread; the main thread raises them, in posting order, once per frame.
using Vorlane.Engine;

namespace IO;

public static class WebSocketEvents
{
    private static readonly object _lock = new();
    private static Queue<Action> _pending = new();
    private static Queue<Action> _spare = new();

    private static bool _delivering;

    /// <summary>Has the frame loop deliver the events in its update phase. Main thread; safe to repeat.</summary>
    public static void AttachToFrames()
    {
        // Removing first keeps one registration, and a reset engine gets it back on the next open.
        Engine.RemovePhaseHandler(FramePhase.Update, Deliver);
        Engine.AddPhaseHandler(FramePhase.Update, Deliver);
    }

    /// <summary>Queues one event for the main thread. Any thread.</summary>
    public static void Post(Action raise)
    {
        lock (_lock)
        {
            _pending.Enqueue(raise);
        }
    }

    /// <summary>Number of events waiting for delivery.</summary>
    public static int Count
    {
        get
        {
            lock (_lock)
            {
                return _pending.Count;
            }
        }
    }

    /// <summary>Raises every event queued so far. Main thread; events posted meanwhile wait for the next call.</summary>
    public static void Deliver()
    {
        if (_delivering)
        {
            return;
        }
        Queue<Action> batch;
        lock (_lock)
        {
            if (_pending.Count == 0)
            {
                return;
            }
            batch = _pending;
            _pending = _spare;
            _spare = batch;
        }
        _delivering = true;
        try
        {
            while (batch.Count > 0)
            {
                var raise = batch.Dequeue();
                try
                {
                    raise();
                }
                catch (Exception e)
                {
                    IoLog.Exception(e);
                }
            }
        }
        finally
        {
            batch.Clear();
            _delivering = false;
        }
    }

    /// <summary>Drops every queued event (used between tests and at shutdown).</summary>
    public static void Clear()
    {
        lock (_lock)
        {
            _pending.Clear();
        }
    }
}
