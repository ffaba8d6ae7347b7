// The peer's own encoding of the framed protocol, written apart from the library so tests check one against the other.
using System.Buffers.Binary;

namespace Vorlane.Net.Tests.Peers;

public static class FrameCodec
{
    public const int SliceSize = 4095;

    /// All frames of one message, back to back: 16-bit length, slices-left byte, slice.
    public static byte[] Frames(byte[] message)
    {
        int count = Math.Max(1, (message.Length + SliceSize - 1) / SliceSize);
        var output = new MemoryStream();
        for (int i = 0; i < count; i++)
        {
            int offset = i * SliceSize;
            int size = Math.Min(SliceSize, message.Length - offset);
            output.Write(Frame((byte)(count - i), message.AsSpan(offset, size)));
        }

        return output.ToArray();
    }

    /// One frame with the given slices-left byte.
    public static byte[] Frame(byte slicesLeft, ReadOnlySpan<byte> slice)
    {
        var frame = new byte[slice.Length + 3];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)(slice.Length + 1));
        frame[2] = slicesLeft;
        slice.CopyTo(frame.AsSpan(3));
        return frame;
    }

    public static byte[] Push(byte[] data) => [0, .. data];

    public static byte[] Request(ushort serial, byte[] data) => [1, (byte)serial, (byte)(serial >> 8), .. data];

    public static byte[] Response(ushort serial, ushort err, byte[] data) =>
        [2, (byte)serial, (byte)(serial >> 8), (byte)err, (byte)(err >> 8), .. data];

    public static byte[] Ping(byte serial) => [3, serial];

    public static byte[] Pong(byte serial) => [4, serial];

    /// The 16-bit serial of a request or response message.
    public static ushort Serial(byte[] message) => BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(1));
}
