// The wheel's finest level: one slot per jiffy for the next 256 jiffies.
namespace mom;

public sealed class Tvr
{
    public const int Size = 256;

    public Tvr()
    {
        for (int i = 0; i < Size; i++)
        {
            Tv[i] = new QueueEntry();
        }
    }

    public QueueEntry[] Tv { get; } = new QueueEntry[Size];

    public QueueEntry this[int index] => Tv[index];
}
