// What a session puts on the wire: frames of at most 4095 bytes, the layout of each message kind, serials.
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Sends through a live Session and compares what the peer recorded, both as raw frames and as
/// joined messages. The harness makes the Session calls on the loop and waits for their outcome;
/// PeerMessages then waits for the peer, so frames are read only once the message is complete. A
/// frame starts with a little-endian length that counts the byte after it, and that byte holds the
/// slices left, this frame included.
/// </summary>
public sealed class SessionFramingTests
{
    [Theory]
    [InlineData(4094, "001001")] // a 4,095-byte message: one full frame
    [InlineData(4095, "001002 020001")] // 4,096 bytes: a full frame and one of a single byte
    [InlineData(8189, "001002 001001")] // 8,190 bytes: two full frames
    [InlineData(0, "020001")] // the empty push is the one-byte message [0]
    public void MessagesAreCutIntoFramesOfAtMost4095Bytes(int dataLength, string headers)
    {
        using SessionHarness h = SessionHarness.Open();
        byte[] data = Bytes(dataLength);

        Assert.True(h.Push(data));

        h.PeerMessages(1);
        byte[][] frames = h.Peer.Frames.ToArray();
        // For 4095 data bytes the message is 4096 with its kind byte: 00 10 02 is length 0x1000
        // (4095 bytes plus the slices-left byte) with two slices left, then 02 00 01 is one byte
        // in the last slice.
        Assert.Equal(headers.Split(' '), frames.Select(f => Convert.ToHexString(f, 0, 3).ToLowerInvariant()));
        Assert.Equal(PeerFrames.Encode(PeerFrames.Push(data)), frames.SelectMany(f => f).ToArray());
    }

    [Fact]
    public void EmptyPushIsFourBytes()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Push([]);
        h.PeerMessages(1);
        Assert.Equal([0x02, 0x00, 0x01, 0x00], Assert.Single(h.Peer.Frames));
    }

    [Fact]
    public void EachMessageKindHasItsLayout()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.Silent = true;
        LoopThread.Run(() =>
        {
            h.Session.Request([9, 8], null);
            h.Session.Response(7, 300, [1], null);
            h.Session.Ping(null);
            h.Session.Pong(9);
            h.Session.Sub("ab");
        });

        // Response takes the error code before the serial, but the wire has the serial first: 300
        // is 0x012C, sent as 44, 1, and then error 7 as 7, 0.
        Assert.Equal(
            [[1, 1, 0, 9, 8], [2, 44, 1, 7, 0, 1], [3, 1], [4, 9], [5, (byte)'a', (byte)'b']],
            h.PeerMessages(5));
    }

    [Fact]
    public void EmptyRequestIsRefusedWith4AndDoesNotUseASerial()
    {
        using SessionHarness h = SessionHarness.Open();

        Assert.Equal(4, h.Request([]).Err);
        Assert.Equal(4, h.Request(null).Err);
        Assert.Equal(0, h.Request([5]).Err);

        Assert.Equal(1, PeerFrames.ReadU16(Assert.Single(h.PeerMessages(1)), 1));
    }

    [Fact]
    public void ResponseCarriesTheServersErrorCodeAndData()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.ResponseError = 513;

        Result result = h.Request([1, 2, 3]);

        Assert.Equal(513, result.Err);
        Assert.Equal([1, 2, 3], result.Data);
    }

    [Fact]
    public void SerialsWrapFrom65535To0AndAPendingSerialIsRefusedWith5()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.AnswersRequest = serial => serial != 1; // serial 1 stays pending
        int answered = 0;
        LoopThread.Run(() =>
        {
            // Takes serials 1 to 65535, so the next request wraps to 0.
            for (int i = 0; i < 65535; i++)
            {
                h.Session.Request([1], r => answered += r.Err == 0 ? 1 : 0);
            }
        });
        Eventually.True(() => LoopThread.Run(() => answered) == 65534, "answers to serials 2..65535");

        Result wrapped = h.Request([2]); // serial 0
        Result refused = h.Request([3]); // serial 1, still pending
        Result next = h.Request([4]); // serial 2

        Assert.Equal((0, 5, 0), (wrapped.Err, refused.Err, next.Err));
        Assert.Null(refused.Data);
        // The refused request used up serial 1 but sent nothing, so the last two requests at the
        // peer carry serials 0 and 2.
        byte[][] last = h.Peer.MessagesOf(1).TakeLast(2).ToArray();
        Assert.Equal([[1, 0, 0, 2], [1, 2, 0, 4]], last);
    }

    [Fact]
    public void LongestMessageUsesAll255Frames()
    {
        using SessionHarness h = SessionHarness.Open();
        // 255 slices of 4095 bytes, less one byte for the message kind: 1,044,224 data bytes.
        byte[] data = Bytes(255 * 4095 - 1);

        Assert.True(h.Push(data));

        Assert.Equal(data, h.PeerMessages(1)[0][1..]);
        Assert.Equal(255, h.Peer.Frames.Count);
        Assert.Equal(0xFF, h.Peer.Frames[0][2]);
    }

    [Fact]
    public void MessageOfMoreThan255FramesIsRefusedAndNothingIsSent()
    {
        using SessionHarness h = SessionHarness.Open();
        using RecordingLog log = RecordingLog.Install();
        // One byte too many: with the kind byte a 256th slice would be needed, which the
        // slices-left byte cannot count.
        byte[] data = Bytes(255 * 4095);

        Assert.False(h.Push(data));
        Assert.Equal(2, h.Request(data).Err);
        Assert.True(h.Push([42]));

        // Sent after the two refused messages, this push arriving alone shows that they left no
        // partial frame on the wire.
        Assert.Equal([0, 42], Assert.Single(h.PeerMessages(1)));
        Assert.True(h.Session.IsOpen);
        Assert.Equal(2, log.At("Warn").Count(w => w.Contains("too long")));
    }

    private static byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
