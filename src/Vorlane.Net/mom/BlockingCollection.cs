// A locked FIFO with a wake-up event: many producers on any thread, one consumer that may wait briefly.
namespace mom;

public sealed class BlockingCollection<T>
{
    private readonly Queue<T> _items = new();
    private readonly object _lock = new();
    private readonly AutoResetEvent _event = new(false);

    /// Appends the item and wakes a waiting consumer.
    public void Add(T item)
    {
        lock (_lock)
        {
            _items.Enqueue(item);
        }

        _event.Set();
    }

    /// Removes the oldest item without waiting; false when the queue is empty.
    public bool Take(out T item)
    {
        lock (_lock)
        {
            return _items.TryDequeue(out item!);
        }
    }

    /// Takes an item, waiting up to period milliseconds for one to be added.
    public bool TryTake(out T item, int period)
    {
        if (Take(out item))
        {
            return true;
        }

        if (_event.WaitOne(period))
        {
            // The event may have been left set by an Add whose item was already taken.
            return Take(out item);
        }

        item = default!;
        return false;
    }
}
