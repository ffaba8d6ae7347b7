// Frames of the message protocol inside one WebSocket message: cutting an outgoing message into
// slices and checking and joining the slices of an incoming one. Pure; any thread.
using System.Buffers.Binary;

namespace IO;

public static class MessageFrames
{
    /// <summary>Largest slice of one frame.</summary>
    public const int MaxSlice = 4095;

    /// <summary>Largest length field: the slices-left byte and a full slice.</summary>
    public const int MaxFrameLength = MaxSlice + 1;

    /// <summary>The slices-left byte limits a message to this many frames.</summary>
    public const int MaxSlices = 255;

    /// <summary>Largest message that can be framed.</summary>
    public const int MaxMessage = MaxSlices * MaxSlice;

    private const int HeaderSize = 3;

    /// <summary>Cuts a non-empty message into frames, joined into one buffer; null when it is too long to frame.</summary>
    public static byte[]? Frame(ReadOnlySpan<byte> message)
    {
        if (message.IsEmpty || message.Length > MaxMessage)
        {
            return null;
        }
        var slices = (message.Length + MaxSlice - 1) / MaxSlice;
        var output = new byte[message.Length + slices * HeaderSize];
        var at = 0;
        for (var i = 0; i < slices; i++)
        {
            var slice = message.Slice(i * MaxSlice, Math.Min(MaxSlice, message.Length - i * MaxSlice));
            BinaryPrimitives.WriteUInt16LittleEndian(output.AsSpan(at), (ushort)(slice.Length + 1));
            output[at + 2] = (byte)(slices - i);
            slice.CopyTo(output.AsSpan(at + HeaderSize));
            at += HeaderSize + slice.Length;
        }
        return output;
    }

    /// <summary>Checks every frame of an incoming WebSocket message and joins their slices; on failure says why.</summary>
    public static bool TryJoin(ReadOnlySpan<byte> frames, out byte[] message, out string problem)
    {
        message = [];
        problem = "";
        var total = 0;
        var expected = -1;
        var at = 0;
        // First pass checks the layout and sizes the message; the second copies the slices.
        while (true)
        {
            if (frames.Length - at < HeaderSize)
            {
                problem = at == 0 ? "message shorter than a frame header" : $"frames end before the last slice, at byte {at}";
                return false;
            }
            var length = BinaryPrimitives.ReadUInt16LittleEndian(frames[at..]);
            if (length < 1 || length > MaxFrameLength)
            {
                problem = $"frame length {length} at byte {at}";
                return false;
            }
            if (at + 2 + length > frames.Length)
            {
                problem = $"frame of {length} bytes at byte {at} runs past the message end";
                return false;
            }
            int left = frames[at + 2];
            if (left == 0 || (expected >= 0 && left != expected))
            {
                problem = $"slices-left {left} at byte {at}" + (expected >= 0 ? $", expected {expected}" : "");
                return false;
            }
            total += length - 1;
            at += 2 + length;
            if (left == 1)
            {
                break;
            }
            expected = left - 1;
        }
        if (at != frames.Length)
        {
            problem = $"{frames.Length - at} bytes after the last frame";
            return false;
        }
        if (total == 0)
        {
            problem = "empty message";
            return false;
        }
        message = new byte[total];
        var write = 0;
        for (var read = 0; read < frames.Length;)
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(frames[read..]);
            frames.Slice(read + HeaderSize, length - 1).CopyTo(message.AsSpan(write));
            write += length - 1;
            read += 2 + length;
        }
        return true;
    }
}
