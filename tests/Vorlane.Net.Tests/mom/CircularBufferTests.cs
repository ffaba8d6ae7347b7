// The receive buffer's bounds, compaction and overload threshold.
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Drives a CircularBuffer through MoveByWrite and MoveByRead, which move Tail and Head, and checks
/// when a move is refused, when Overload starts and what Arrange does with unread bytes.
/// </summary>
public sealed class CircularBufferTests
{
    [Fact]
    public void WritingBeyondTheTailSpaceIsRefusedAndLogged()
    {
        using RecordingLog log = RecordingLog.Install();
        var buffer = new CircularBuffer(16);
        Assert.True(buffer.MoveByWrite(10));

        // 16 - 10 leaves 6 bytes after Tail, so 7 is one too many; the refused call must leave
        // Tail where it was.
        Assert.False(buffer.MoveByWrite(7));

        Assert.Equal(10, buffer.Tail);
        Assert.Equal([("Error", "No enough space to write!")], log.Entries);
    }

    [Fact]
    public void ReadingMoreThanReadableIsRefusedSilently()
    {
        using RecordingLog log = RecordingLog.Install();
        var buffer = new CircularBuffer(16);
        buffer.MoveByWrite(3);

        Assert.False(buffer.MoveByRead(4));
        Assert.True(buffer.MoveByRead(3));

        Assert.Equal(3, buffer.Head);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData(3277, true)] // 819 writable: below a fifth
    [InlineData(3276, false)] // 820 writable
    public void OverloadStartsBelowAFifthOfFreeSpace(int tail, bool overloaded)
    {
        // A fifth of 4096 is 819.2. Setting Tail directly gives 4096 - 3277 = 819 free bytes, just
        // below it, or 820, just above.
        var buffer = new CircularBuffer(4096) { Tail = (ushort)tail };
        Assert.Equal(overloaded, buffer.Overload);
    }

    [Fact]
    public void ArrangeMovesTheLeftoverByteToTheFront()
    {
        var buffer = new CircularBuffer(8);
        buffer.MoveByWrite(5);
        buffer.Buffer[4] = 0xAB;
        buffer.MoveByRead(4);

        // Head is 4 and Tail 5 here, so the one unread byte moves from index 4 to index 0.
        buffer.Arrange();

        Assert.Equal((0, 1, 0xAB), (buffer.Head, buffer.Tail, buffer.Buffer[0]));
    }

    [Fact]
    public void ArrangeOfAnEmptyBufferResetsBothEnds()
    {
        var buffer = new CircularBuffer(8);
        buffer.MoveByWrite(6);
        buffer.MoveByRead(6);

        // Head and Tail are both 6: nothing is left to move, and the whole capacity becomes
        // writable again.
        buffer.Arrange();

        Assert.Equal((0, 0), (buffer.Head, buffer.Tail));
    }
}
