// The framed message wire format as the test peers write and read it, kept apart from the
// client's own code so that a fault on either side shows. Any thread.
using System.Buffers.Binary;

namespace Vorlane.Net.Tests.Peers;

public static class PeerFrames
{
    public const int MaxSlice = 4095;

    /// <summary>One frame: its length field, its slices-left byte and its slice.</summary>
    public readonly record struct Frame(int Length, int SlicesLeft, byte[] Slice);

    /// <summary>Cuts a message into frames of at most 4095 bytes and joins them.</summary>
    public static byte[] Encode(byte[] message, int maxSlice = MaxSlice)
    {
        var count = (message.Length + maxSlice - 1) / maxSlice;
        var output = new MemoryStream();
        for (var i = 0; i < count; i++)
        {
            var size = Math.Min(maxSlice, message.Length - i * maxSlice);
            var header = new byte[3];
            BinaryPrimitives.WriteUInt16LittleEndian(header, (ushort)(size + 1));
            header[2] = (byte)(count - i);
            output.Write(header);
            output.Write(message, i * maxSlice, size);
        }
        return output.ToArray();
    }

    /// <summary>Splits bytes into frames; throws when they do not split exactly.</summary>
    public static List<Frame> Split(byte[] bytes)
    {
        var frames = new List<Frame>();
        var offset = 0;
        while (offset < bytes.Length)
        {
            if (bytes.Length - offset < 3)
            {
                throw new InvalidDataException($"truncated frame header at {offset}");
            }
            var length = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(offset));
            if (length < 1 || offset + 2 + length > bytes.Length)
            {
                throw new InvalidDataException($"bad frame length {length} at {offset}");
            }
            frames.Add(new Frame(length, bytes[offset + 2], bytes.AsSpan(offset + 3, length - 1).ToArray()));
            offset += 2 + length;
        }
        return frames;
    }

    /// <summary>Reassembles a message from well-formed frames (slices-left N down to 1).</summary>
    public static byte[] Decode(byte[] bytes)
    {
        var frames = Split(bytes);
        for (var i = 0; i < frames.Count; i++)
        {
            if (frames[i].SlicesLeft != frames.Count - i)
            {
                throw new InvalidDataException($"frame {i} says {frames[i].SlicesLeft} slices left of {frames.Count}");
            }
        }
        return frames.SelectMany(f => f.Slice).ToArray();
    }

    public static byte[] Push(byte[] data) => [0, .. data];

    public static byte[] Request(ushort serial, byte[] data) => [1, .. U16(serial), .. data];

    public static byte[] Response(ushort serial, ushort error, byte[] data) => [2, .. U16(serial), .. U16(error), .. data];

    public static byte[] Ping(byte serial) => [3, serial];

    public static byte[] Pong(byte serial) => [4, serial];

    public static ushort ReadU16(byte[] message, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(message.AsSpan(offset));

    private static byte[] U16(ushort value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, value);
        return bytes;
    }
}
