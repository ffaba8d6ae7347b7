// The one way into the main thread for everything the device and its services report: the native layers' callbacks
// by (scene object, method, payload) and the services' answers as actions. Any thread posts; the main thread drains
// the queue once a frame (Update phase), so nothing reaches a script before that. A callback reaches only the
// messages its object's components declare: that table is the whole list of what the native side may call.
using System.Collections.Concurrent;
using Vorlane.Engine;

namespace Vorlane.Platform.Callbacks;

/// <summary>The queue of inbound callbacks and service answers, drained on the main thread.</summary>
public static class NativeCallbacks
{
    private static readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>Entries waiting for the next drain.</summary>
    public static int Pending => _queue.Count;

    /// <summary>Queues a native callback: the method of the named scene object, with its payload; any thread.</summary>
    public static void Post(string receiver, string method, string? payload) =>
        _queue.Enqueue(() => Dispatch(receiver, method, payload));

    /// <summary>Queues a service answer to run on the main thread; any thread.</summary>
    public static void Post(Action answer) => _queue.Enqueue(answer);

    /// <summary>Runs what was queued before the call, in order; a failing entry is logged and the rest still run.</summary>
    public static void Drain()
    {
        for (int count = _queue.Count; count > 0 && _queue.TryDequeue(out var entry); count--)
        {
            try
            {
                entry();
            }
            catch (Exception exception)
            {
                EngineLog.Error("NativeCallbacks: a callback failed: " + exception.Message);
            }
        }
    }

    /// <summary>Drains the queue in every frame's update phase from now on.</summary>
    public static void DrainEveryFrame() => Engine.Engine.AddPhaseHandler(FramePhase.Update, Drain);

    /// <summary>Drops every queued entry (tests start clean).</summary>
    public static void Clear() => _queue.Clear();

    private static void Dispatch(string receiver, string method, string? payload)
    {
        if (SceneObject.Find(receiver) is not { } target)
        {
            EngineLog.Error($"NativeCallbacks: no object '{receiver}' for '{method}'");
            return;
        }
        target.SendMessage(method, payload, requireReceiver: true);
    }
}
