// Cutting a byte stream into packages under any split, the size limit and leftover bytes.
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Feeds framed bytes through a CircularBuffer into an Extractor and checks that the same packages
/// come out however the stream was cut. Stream builds the frames, Write puts bytes into the buffer,
/// and Feed repeats the receive cycle: write a piece, process it, and compact the buffer when it
/// runs low on space. Buffer and extractor keep state between pieces, so a frame may begin in one
/// piece and end in a later one.
/// </summary>
public sealed class ExtractorTests
{
    /// <summary>
    /// Used as both the buffer capacity and the package limit. A package of 4096 bytes with its two
    /// length bytes is larger than the buffer, so it must be put together over several Process
    /// calls.
    /// </summary>
    private const ushort Max = 4096;

    // Packages of the sizes that matter: one byte, a typical one, empty, the largest, one below.
    private static readonly byte[][] Packages = [[7], Bytes(300, 1), [], Bytes(4096, 2), Bytes(4095, 3), Bytes(2, 4)];

    [Theory]
    [InlineData(1)] // one byte at a time
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(1000)]
    [InlineData(4096)] // a full receive buffer each time
    public void AnyFixedSplitYieldsTheSamePackages(int chunk)
    {
        byte[] stream = Stream(Packages);
        // Rounds up so the last partial piece gets a size too: the stream is 8506 bytes, so pieces
        // of 1000 need 9, and Feed trims the last to what remains.
        var (packages, results) = Feed(stream, System.Linq.Enumerable.Range(0, (stream.Length + chunk - 1) / chunk).Select(_ => chunk));

        Assert.Equal(Packages, packages);
        Assert.All(results, r => Assert.Equal(PackerError.Running, r));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomSplitsYieldTheSamePackages(int seed)
    {
        var random = new Random(seed);
        byte[] stream = Stream(Packages.Concat(Packages).ToArray());
        // One size per stream byte is more than needed; Feed stops drawing sizes when the stream
        // ends.
        var (packages, _) = Feed(stream, System.Linq.Enumerable.Range(0, stream.Length).Select(_ => random.Next(1, 5000)));

        Assert.Equal(Packages.Concat(Packages), packages);
    }

    [Fact]
    public void TwoFramesAndAByteLeaveOneByteForTheNextReceive()
    {
        byte[] stream = Stream([[1, 2], [3], [4, 5, 6]]);
        var buffer = new CircularBuffer(Max);
        var extractor = new Extractor(Max);
        ushort count = 0;

        // The first two frames take 4 and 3 bytes, so the eighth byte is the low half of the third
        // frame's length. It has to stay in the buffer until the other half arrives.
        Write(buffer, stream.AsSpan(0, 8));
        Assert.Equal(PackerError.Running, extractor.Process(buffer, ref count));
        Assert.Equal((2, 2, 1), (count, extractor.Packages.Count, buffer.ReadableSize));

        Write(buffer, stream.AsSpan(8));
        extractor.Process(buffer, ref count);
        // Process adds to the count it is given, so it goes from 2 to 3 and does not restart at 1.
        Assert.Equal(3, count);
        Assert.Equal([[1, 2], [3], [4, 5, 6]], extractor.Packages);
    }

    [Fact]
    public void LengthAboveTheLimitFailsBeforeConsumingAnything()
    {
        using RecordingLog log = RecordingLog.Install();
        var buffer = new CircularBuffer(Max);
        var extractor = new Extractor(Max);
        // The length is stored low byte first: 0x01 + 0x10 * 256 = 4097, one above the limit.
        Write(buffer, [0x01, 0x10, 0xFF]); // 4097
        ushort count = 0;

        Assert.Equal(PackerError.Failed, extractor.Process(buffer, ref count));

        Assert.Equal(0, buffer.Head);
        Assert.Equal([("Warn", "Processing buffer size : 4097 bytes,  bigger than 4096 bytes!")], log.Entries);
    }

    [Fact]
    public void RecycledPackagesAreReusedOnlyForTheirLengthAndHoldTheNewBytes()
    {
        var buffer = new CircularBuffer(Max);
        var extractor = new Extractor(Max);
        ushort count = 0;
        Write(buffer, Stream([[1, 2, 3]]));
        extractor.Process(buffer, ref count);
        byte[] first = extractor.Packages.Dequeue();
        // Hands the array back for reuse, so its contents may be overwritten by a later package.
        // The two-byte package cannot use it; the next three-byte one does.
        extractor.Recycle(first);

        Write(buffer, Stream([[9, 9], [4, 5, 6]]));
        extractor.Process(buffer, ref count);

        byte[] other = extractor.Packages.Dequeue();
        byte[] reused = extractor.Packages.Dequeue();
        Assert.NotSame(first, other);
        Assert.Same(first, reused);
        Assert.Equal([4, 5, 6], reused);
    }

    [Fact]
    public void RandomBytesNeverThrow()
    {
        var random = new Random(11);
        for (int round = 0; round < 200; round++)
        {
            var bytes = new byte[random.Next(1, 20000)];
            random.NextBytes(bytes);
            // The results are ignored, as random lengths may well exceed the limit. The test fails
            // if something throws or a write is refused.
            Feed(bytes, System.Linq.Enumerable.Range(0, bytes.Length).Select(_ => random.Next(1, 3000)), stopOnFailure: true);
        }
    }

    /// <summary>
    /// Plays the receiving side: each chunk size is one receive, followed by one Process call. With
    /// stopOnFailure it ends at the first failed result.
    /// </summary>
    private static (List<byte[]> Packages, List<PackerError> Results) Feed(byte[] stream, IEnumerable<int> chunks, bool stopOnFailure = false)
    {
        var buffer = new CircularBuffer(Max);
        var extractor = new Extractor(Max);
        var results = new List<PackerError>();
        var packages = new List<byte[]>();
        int offset = 0;
        using IEnumerator<int> sizes = chunks.GetEnumerator();
        ushort count = 0;
        while (offset < stream.Length && sizes.MoveNext())
        {
            // A receive can't take more than was asked for, than the stream has left or than the
            // buffer has room for.
            int size = Math.Min(Math.Min(sizes.Current, stream.Length - offset), buffer.WritableSize);
            Write(buffer, stream.AsSpan(offset, size));
            offset += size;
            PackerError result = extractor.Process(buffer, ref count);
            results.Add(result);
            if (result == PackerError.Failed && stopOnFailure)
            {
                break;
            }

            // Moves unread bytes to the front when space runs low; without this Tail would reach
            // the end and later writes would have no room.
            if (buffer.Overload)
            {
                buffer.Arrange();
            }
        }

        packages.AddRange(extractor.Packages);
        // After a failure part of the stream may be left over, so the totals are compared just for
        // streams expected to be valid.
        if (!stopOnFailure)
        {
            Assert.Equal(stream.Length, offset);
            Assert.Equal(packages.Count, count);
        }

        return (packages, results);
    }

    private static void Write(CircularBuffer buffer, ReadOnlySpan<byte> bytes)
    {
        // The bytes must be copied in at the current Tail before MoveByWrite moves it past them.
        bytes.CopyTo(buffer.Buffer.AsSpan(buffer.Tail));
        Assert.True(buffer.MoveByWrite((ushort)bytes.Length));
    }

    /// <summary>
    /// Builds each frame as a two-byte length, low byte first, and then the payload: a 300-byte
    /// package starts with 0x2C, 0x01.
    /// </summary>
    private static byte[] Stream(byte[][] packages) =>
        packages.SelectMany(p => new[] { (byte)p.Length, (byte)(p.Length >> 8) }.Concat(p)).ToArray();

    /// <summary>
    /// The same seed gives the same bytes, so a failing split can be repeated.
    /// </summary>
    private static byte[] Bytes(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
