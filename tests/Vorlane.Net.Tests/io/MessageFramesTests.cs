// Framing of the message protocol inside WebSocket messages, checked against the peer's own codec.
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

public sealed class MessageFramesTests
{
    [Theory]
    [InlineData(1, new[] { 2 })] // a one-byte message: one frame of length 2
    [InlineData(4095, new[] { 4096 })] // a full slice still fits one frame
    [InlineData(4096, new[] { 4096, 2 })] // one byte more takes a second frame
    [InlineData(4098, new[] { 4096, 4 })] // a request carrying 4095 data bytes
    [InlineData(8190, new[] { 4096, 4096 })] // two full slices
    [InlineData(10_000, new[] { 4096, 4096, 1811 })] // three frames, the last holding the rest
    public void Frame_cuts_slices_with_counting_down_slices_left(int size, int[] lengths)
    {
        var message = Enumerable.Range(0, size).Select(i => (byte)(i * 7)).ToArray();
        var frames = PeerFrames.Split(MessageFrames.Frame(message)!);

        Assert.Equal(lengths, frames.Select(f => f.Length));
        Assert.Equal(Enumerable.Range(1, lengths.Length).Reverse(), frames.Select(f => f.SlicesLeft));
        Assert.Equal(message, PeerFrames.Decode(MessageFrames.Frame(message)!));
    }

    [Fact]
    public void Frame_refuses_empty_and_unframeable_messages()
    {
        Assert.Null(MessageFrames.Frame([]));
        Assert.NotNull(MessageFrames.Frame(new byte[MessageFrames.MaxMessage]));
        Assert.Null(MessageFrames.Frame(new byte[MessageFrames.MaxMessage + 1]));
    }

    [Theory]
    [InlineData(5)] // single frame
    [InlineData(10_240)] // a 10 KB server message in three frames
    [InlineData(MessageFrames.MaxMessage)] // the largest frameable message
    public void TryJoin_reassembles_what_the_peer_framed(int size)
    {
        var message = Enumerable.Range(0, size).Select(i => (byte)(i * 13)).ToArray();
        Assert.True(MessageFrames.TryJoin(PeerFrames.Encode(message), out var joined, out var problem), problem);
        Assert.Equal(message, joined);
    }

    [Theory]
    [InlineData(new byte[] { 2, 0 }, "shorter")] // no room for a header
    [InlineData(new byte[] { 2, 0, 2, 9 }, "end before")] // says two slices, carries one
    [InlineData(new byte[] { 2, 0, 0, 9 }, "slices-left 0")] // zero slices left
    [InlineData(new byte[] { 5, 0, 1, 9 }, "runs past")] // length beyond the message
    [InlineData(new byte[] { 0, 0, 1, 9 }, "frame length 0")] // length without its slices-left byte
    [InlineData(new byte[] { 2, 0, 1, 9, 7 }, "after the last")] // bytes trailing the last frame
    [InlineData(new byte[] { 2, 0, 3, 9, 2, 0, 1, 8 }, "expected 2")] // slices-left skips a number
    [InlineData(new byte[] { 1, 0, 1 }, "empty")] // one empty slice: no pattern byte
    public void TryJoin_refuses_broken_frames_and_says_why(byte[] frames, string why)
    {
        Assert.False(MessageFrames.TryJoin(frames, out var message, out var problem));
        Assert.Empty(message);
        Assert.Contains(why, problem);
    }

    [Fact]
    public void TryJoin_refuses_a_frame_longer_than_the_limit()
    {
        var frames = new byte[3 + 4096];
        frames[0] = 0x01; // length 4097
        frames[1] = 0x10;
        frames[2] = 1;
        Assert.False(MessageFrames.TryJoin(frames, out _, out var problem));
        Assert.Contains("frame length 4097", problem);
    }
}
