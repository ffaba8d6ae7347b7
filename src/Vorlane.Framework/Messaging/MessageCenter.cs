// Named messages from any thread to the main thread: one lock guards the handler map and the FIFO;
// handlers are resolved under the lock and run outside it, on the main thread, when DealMessage drains.
namespace Vorlane;

/// <summary>The cross-thread queue of named messages, drained every frame by the main object.</summary>
public sealed class MessageCenter
{
    /// <summary>Message name to handler.</summary>
    public static readonly Dictionary<string, MessageFunc> map = new();

    /// <summary>The first-in first-out queue of posted messages.</summary>
    public static readonly Queue<MessageItem> quene = new();

    /// <summary>The lock that guards <see cref="map"/> and <see cref="quene"/>.</summary>
    public static readonly object critical = new();

    /// <summary>The one instance; making it registers the default "Call" handler.</summary>
    public static readonly MessageCenter inst;

    static MessageCenter()
    {
        inst = new MessageCenter();
    }

    private MessageCenter()
    {
        map[MessageNames.Call] = new MessageFunc(RunCall);
    }

    /// <summary>Stores the handler of a message name, replacing an earlier one. Any thread.</summary>
    public static void Register(string msg, MessageFunc func)
    {
        lock (critical)
        {
            map[msg] = func;
        }
    }

    /// <summary>Appends a message to the queue. Any thread.</summary>
    public static void Post(string msg, object[]? args)
    {
        lock (critical)
        {
            quene.Enqueue(new MessageItem(msg, args));
        }
    }

    /// <summary>Has the handler called with the arguments on the main thread, in queue order. Any thread.</summary>
    public static void Call(MessageFunc func, object[]? args) => Post(MessageNames.Call, [func, args!]);

    /// <summary>Runs every queued message, including those posted while draining. Main thread only.</summary>
    /// <remarks>A handler that throws ends the drain; the messages behind it run at the next drain.</remarks>
    public static void DealMessage()
    {
        while (true)
        {
            MessageItem item;
            MessageFunc? handler;
            lock (critical)
            {
                if (!quene.TryDequeue(out item!))
                {
                    return;
                }
                handler = ResolveHandler(item.msg);
            }
            handler?.Call(item.args);
        }
    }

    // Caller holds the lock. "Socket" binds to the script slot once, at the first message that finds it set.
    private static MessageFunc? ResolveHandler(string msg)
    {
        if (map.TryGetValue(msg, out var handler))
        {
            return handler;
        }
        if (msg == MessageNames.Socket && NotificationToLua.OnSocketMessage is { } slot)
        {
            handler = new MessageFunc(slot);
            map[msg] = handler;
            return handler;
        }
        return null;
    }

    // Tests start from an empty queue and only the default handler.
    internal static void ResetForTests()
    {
        lock (critical)
        {
            quene.Clear();
            map.Clear();
            map[MessageNames.Call] = new MessageFunc(RunCall);
        }
    }

    private static void RunCall(object[]? args)
    {
        var func = (MessageFunc)args![0];
        func.Call(args.Length > 1 ? args[1] as object[] : null);
    }
}
