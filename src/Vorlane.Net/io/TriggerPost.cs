// Hands one trigger call of a connection to the main thread through IO.UiLoop; shared by the TCP
// and the WebSocket dispatcher. Any thread.
using mom;

namespace IO;

internal static class TriggerPost
{
    /// <summary>Posts trigger(name, arg, bytes) to the main thread; a failed post is logged under the event's name and the event dropped.</summary>
    public static void Post(Action<string, string, byte[]>? trigger, string name, string arg, byte[] bytes)
    {
        try
        {
            var queue = UiLoop.Ins ?? throw new InvalidOperationException("no UiLoop to deliver " + name);
            queue.Perform(() => trigger?.Invoke(name, arg, bytes));
        }
        catch (Exception e)
        {
            Logger.Ins.Exception(name, e);
        }
    }
}
