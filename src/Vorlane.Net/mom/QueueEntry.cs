// A node of a wheel slot's circular doubly linked list; a slot head is a node without timer.
namespace mom;

public sealed class QueueEntry
{
    /// Creates an empty slot head that points to itself.
    public QueueEntry()
    {
        Prev = this;
        Next = this;
    }

    public QueueEntry Prev { get; set; }

    public QueueEntry Next { get; set; }

    public Timer? Timer { get; set; }

    public bool IsEmpty => Next == this;

    /// Appends node at the tail of the list this node heads.
    public void AddTail(QueueEntry node)
    {
        node.Prev = Prev;
        node.Next = this;
        Prev.Next = node;
        Prev = node;
    }

    /// Takes this node out of its list and leaves it pointing to itself.
    public void Unlink()
    {
        Prev.Next = Next;
        Next.Prev = Prev;
        Prev = this;
        Next = this;
    }

    /// Moves every node of this list onto the empty head, leaving this list empty.
    public void DetachInto(QueueEntry head)
    {
        if (IsEmpty)
        {
            return;
        }

        head.Next = Next;
        head.Prev = Prev;
        Next.Prev = head;
        Prev.Next = head;
        Next = this;
        Prev = this;
    }
}
