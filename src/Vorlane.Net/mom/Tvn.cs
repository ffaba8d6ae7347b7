// One of the wheel's four coarse levels: 64 slots, cascaded into the finer levels as time passes.
namespace mom;

public sealed class Tvn
{
    public const int Size = 64;

    public Tvn()
    {
        for (int i = 0; i < Size; i++)
        {
            Tv[i] = new QueueEntry();
        }
    }

    public QueueEntry[] Tv { get; } = new QueueEntry[Size];

    public QueueEntry this[int index] => Tv[index];
}
