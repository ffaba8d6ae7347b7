// A locked LIFO stack, safe for any number of threads.
namespace mom;

public sealed class ConcurrentStack<T>
{
    private readonly object _lock = new();
    private readonly Stack<T> _items = new();

    public int Count
    {
        get
        {
            lock (_lock)
            {
                return _items.Count;
            }
        }
    }

    public void Push(T item)
    {
        lock (_lock)
        {
            _items.Push(item);
        }
    }

    /// Removes the newest item; false when the stack is empty.
    public bool TryPop(out T item)
    {
        lock (_lock)
        {
            return _items.TryPop(out item!);
        }
    }
}
