// A session's receive buffer: a fixed array whose readable bytes lie between Head and Tail, compacted by Arrange.
// Used only by the session's loop-side receive path.
namespace mom;

public sealed class CircularBuffer
{
    /// Below this share of free space behind the tail the buffer counts as overloaded.
    private const double OverloadShare = 0.2;

    public CircularBuffer(ushort capacity)
    {
        Capacity = capacity;
        Buffer = new byte[capacity];
    }

    public byte[] Buffer { get; }

    public ushort Capacity { get; }

    /// Offset of the first unread byte.
    public ushort Head { get; set; }

    /// Offset just behind the last written byte.
    public ushort Tail { get; set; }

    public ushort ReadableSize => (ushort)(Tail - Head);

    /// Free space behind the tail only; space in front of Head counts after Arrange.
    public ushort WritableSize => (ushort)(Capacity - Tail);

    /// True when less than a fifth of the buffer is writable behind the tail.
    public bool Overload => WritableSize < Capacity * OverloadShare;

    /// Marks len bytes behind the tail as written; false (and logged) when they do not fit.
    public bool MoveByWrite(ushort len)
    {
        if (len > WritableSize)
        {
            Logger.Ins.Error("No enough space to write!");
            return false;
        }

        Tail += len;
        return true;
    }

    /// Marks len bytes as read; false when fewer are readable.
    public bool MoveByRead(ushort len)
    {
        if (len > ReadableSize)
        {
            return false;
        }

        Head += len;
        return true;
    }

    /// Moves the readable bytes to the start of the buffer.
    public void Arrange()
    {
        int readable = ReadableSize;
        if (readable > 0 && Head > 0)
        {
            Array.Copy(Buffer, Head, Buffer, 0, readable);
        }

        Head = 0;
        Tail = (ushort)readable;
    }
}
