// Process-wide pool of send records shared by all sessions; used from the loop and socket threads.
namespace mom;

public sealed class SocketAsyncEventArgsPool
{
    private readonly ConcurrentStack<SendOperation> _items = new();

    public static SocketAsyncEventArgsPool Ins { get; } = new();

    public int Count => _items.Count;

    /// A pooled record, or a new one when the pool is empty.
    public SendOperation Pop() => _items.TryPop(out SendOperation item) ? item : new SendOperation();

    /// Clears the record and keeps it, or disposes of it when the pool is full.
    public void Push(SendOperation item)
    {
        item.Clear();
        if (_items.Count < LibrarySettings.SendPoolSize)
        {
            _items.Push(item);
        }
        else
        {
            item.Dispose();
        }
    }
}
