// The hierarchical timing wheel: five levels (256 + 4 x 64 slots) of 1 ms jiffies with cascading.
// Loop thread only; the loop calls Update once per turn with its stopwatch's milliseconds.
namespace mom;

public sealed class TimerManager
{
    private const int Tv1Bits = 8;
    private const int TvnBits = 6;
    private const int Tv1Mask = Tvr.Size - 1;
    private const int TvnMask = Tvn.Size - 1;
    private const long Tv2Limit = 1L << (Tv1Bits + TvnBits);
    private const long Tv3Limit = 1L << (Tv1Bits + 2 * TvnBits);
    private const long Tv4Limit = 1L << (Tv1Bits + 3 * TvnBits);

    private readonly Tvr _tv1 = new();
    private readonly Tvn _tv2 = new();
    private readonly Tvn _tv3 = new();
    private readonly Tvn _tv4 = new();
    private readonly Tvn _tv5 = new();
    private readonly QueueEntry _firing = new();
    private readonly QueueEntry _moving = new();
    private long _timerJiffies;
    private Timer? _runningTimer;
    private bool _deletedRunningTimer;

    /// The next jiffy to be processed.
    public long Jiffies => _timerJiffies;

    /// Puts a timer that is not on the wheel into the slot of its expiry; a started timer is left as it is.
    public void Add(Timer timer)
    {
        if (timer.Entry is not null)
        {
            return;
        }

        timer.Expires = _timerJiffies + timer.DueTime;
        timer.Entry = new QueueEntry { Timer = timer };
        timer.Manager = this;
        InternalAdd(timer.Entry);
    }

    /// Takes a timer off the wheel; the timer whose callback is running leaves when the callback returns.
    public void Remove(Timer timer)
    {
        if (timer.Entry is null)
        {
            return;
        }

        if (timer == _runningTimer)
        {
            _deletedRunningTimer = true;
            return;
        }

        timer.Entry.Unlink();
        Discard(timer.Entry);
    }

    /// Processes every jiffy up to and including time, firing due timers in jiffy order.
    public void Update(long time)
    {
        while (time >= _timerJiffies)
        {
            long j = _timerJiffies;
            int index = (int)(j & Tv1Mask);
            if (index == 0)
            {
                Cascade(j);
            }

            _timerJiffies = j + 1;
            _tv1[index].DetachInto(_firing);
            RunSlot(_firing);
        }

        _runningTimer = null;
        _deletedRunningTimer = false;
    }

    private void RunSlot(QueueEntry detached)
    {
        while (!detached.IsEmpty)
        {
            QueueEntry node = detached.Next;
            node.Unlink();
            Timer timer = node.Timer!;
            _deletedRunningTimer = false;
            _runningTimer = timer;
            timer.Trigger();
            _runningTimer = null;
            if (_deletedRunningTimer || timer.Period == 0)
            {
                Discard(node);
            }
            else
            {
                timer.Expires = _timerJiffies + timer.Period;
                InternalAdd(node);
            }
        }
    }

    private void Cascade(long j)
    {
        uint low = (uint)j;
        if (MoveDown(_tv2, (int)((low >> Tv1Bits) & TvnMask)) != 0)
        {
            return;
        }

        if (MoveDown(_tv3, (int)((low >> (Tv1Bits + TvnBits)) & TvnMask)) != 0)
        {
            return;
        }

        if (MoveDown(_tv4, (int)((low >> (Tv1Bits + 2 * TvnBits)) & TvnMask)) != 0)
        {
            return;
        }

        MoveDown(_tv5, (int)(low >> (Tv1Bits + 3 * TvnBits)));
    }

    // Re-places every node of one coarse slot and returns the slot's index.
    private int MoveDown(Tvn level, int index)
    {
        level[index].DetachInto(_moving);
        while (!_moving.IsEmpty)
        {
            QueueEntry node = _moving.Next;
            node.Unlink();
            InternalAdd(node);
        }

        return index;
    }

    private void InternalAdd(QueueEntry node)
    {
        long expires = node.Timer!.Expires;
        long d = expires - _timerJiffies;
        QueueEntry slot;
        if (d < 0)
        {
            slot = _tv1[(int)(_timerJiffies & Tv1Mask)];
        }
        else if (d < Tvr.Size)
        {
            slot = _tv1[(int)(expires & Tv1Mask)];
        }
        else if (d < Tv2Limit)
        {
            slot = _tv2[(int)((expires >> Tv1Bits) & TvnMask)];
        }
        else if (d < Tv3Limit)
        {
            slot = _tv3[(int)((expires >> (Tv1Bits + TvnBits)) & TvnMask)];
        }
        else if (d < Tv4Limit)
        {
            slot = _tv4[(int)((expires >> (Tv1Bits + 2 * TvnBits)) & TvnMask)];
        }
        else
        {
            slot = _tv5[(int)((uint)expires >> (Tv1Bits + 3 * TvnBits))];
        }

        slot.AddTail(node);
    }

    private static void Discard(QueueEntry node)
    {
        Timer? timer = node.Timer;
        node.Timer = null;
        if (timer is not null)
        {
            timer.Entry = null;
            timer.Manager = null;
        }
    }
}
