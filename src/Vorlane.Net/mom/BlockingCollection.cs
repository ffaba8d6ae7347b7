// A locked FIFO with a wake-up event: many producers on any thread, one consumer that may wait briefly.
// After taking an item the consumer spins a little before it sleeps, so a job that closely follows the
// last one (the next request after an answer, a reply on loopback) starts without a kernel wake-up.
using System.Diagnostics;

namespace mom;

public sealed class BlockingCollection<T>
{
    private static readonly long SpinTicks = Stopwatch.Frequency * LibrarySettings.SpinMicroseconds / 1_000_000;

    private readonly Queue<T> _items = new();
    private readonly object _lock = new();
    private readonly AutoResetEvent _event = new(false);
    private int _count;
    private bool _busy;

    /// Appends the item and wakes a waiting consumer.
    public void Add(T item)
    {
        lock (_lock)
        {
            _items.Enqueue(item);
            _count = _items.Count;
        }

        _event.Set();
    }

    /// Removes the oldest item without waiting; false when the queue is empty.
    public bool Take(out T item)
    {
        lock (_lock)
        {
            bool taken = _items.TryDequeue(out item!);
            _count = _items.Count;
            return taken;
        }
    }

    /// Takes an item, waiting up to period milliseconds for one to be added.
    public bool TryTake(out T item, int period)
    {
        // Only a consumer that has just had work spins; an idle one goes straight to sleep.
        bool spin = _busy;
        _busy = Take(out item) || (spin && Spin(out item)) || Wait(out item, period);
        return _busy;
    }

    private bool Spin(out T item)
    {
        long until = Stopwatch.GetTimestamp() + SpinTicks;
        do
        {
            if (Volatile.Read(ref _count) > 0 && Take(out item))
            {
                return true;
            }

            Thread.SpinWait(LibrarySettings.SpinBatch);
        }
        while (Stopwatch.GetTimestamp() < until);

        item = default!;
        return false;
    }

    private bool Wait(out T item, int period)
    {
        if (_event.WaitOne(period))
        {
            // The event may have been left set by an Add whose item was already taken.
            return Take(out item);
        }

        item = default!;
        return false;
    }
}
