// The "unload unused assets" request: the resource layers register what to release; run on the main thread.
namespace Vorlane;

public static class AssetUnloading
{
    private static readonly List<Action> Handlers = [];

    /// <summary>Adds a step that releases assets nothing refers to any more.</summary>
    public static void AddHandler(Action handler)
    {
        lock (Handlers)
        {
            Handlers.Add(handler);
        }
    }

    public static void RemoveHandler(Action handler)
    {
        lock (Handlers)
        {
            Handlers.Remove(handler);
        }
    }

    /// <summary>Runs every registered step in order.</summary>
    public static void Run()
    {
        Action[] all;
        lock (Handlers)
        {
            all = [.. Handlers];
        }
        foreach (var handler in all)
        {
            handler();
        }
    }
}
