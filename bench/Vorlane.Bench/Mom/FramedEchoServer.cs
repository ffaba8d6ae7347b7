// Loopback server of the framed protocol for the benchmarks: answers every request with a response carrying
// error 0 and the same data. Reuses its buffers, so it adds no allocations to what the benchmark measures.
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Vorlane.Bench.Mom;

public sealed class FramedEchoServer() : LoopbackServer("framed echo server")
{
    private const int SliceSize = 4095;
    private const int HeaderSize = 3;

    protected override void Serve(Socket socket)
    {
        var input = new byte[1 << 18];
        var message = new byte[1 << 17];
        var output = new byte[1 << 19];
        int start = 0;
        int end = 0;
        int messageLength = 0;
        while (true)
        {
            int read = socket.Receive(input, end, input.Length - end, SocketFlags.None);
            if (read == 0)
            {
                return;
            }

            end += read;
            int written = 0;
            while (end - start >= 2)
            {
                int length = BinaryPrimitives.ReadUInt16LittleEndian(input.AsSpan(start));
                if (end - start < 2 + length)
                {
                    break;
                }

                byte slicesLeft = input[start + 2];
                Buffer.BlockCopy(input, start + HeaderSize, message, messageLength, length - 1);
                messageLength += length - 1;
                start += 2 + length;
                if (slicesLeft == 1)
                {
                    written = Answer(message, messageLength, output, written, socket);
                    messageLength = 0;
                }
            }

            if (written > 0)
            {
                socket.Send(output, 0, written, SocketFlags.None);
            }

            Buffer.BlockCopy(input, start, input, 0, end - start);
            end -= start;
            start = 0;
        }
    }

    // Appends the frames of the response to a request message; flushes first when they would not fit.
    private static int Answer(byte[] request, int requestLength, byte[] output, int written, Socket socket)
    {
        if (request[0] != 1)
        {
            return written;
        }

        int dataLength = requestLength - 3;
        int size = dataLength + 5;
        int frames = (size + SliceSize - 1) / SliceSize;
        if (written + size + frames * HeaderSize > output.Length)
        {
            socket.Send(output, 0, written, SocketFlags.None);
            written = 0;
        }

        // The response message: pattern 2, the request's serial, error 0, the data; cut into slices.
        Span<byte> head = [2, request[1], request[2], 0, 0];
        int offset = 0;
        for (int i = 0; i < frames; i++)
        {
            int slice = Math.Min(SliceSize, size - offset);
            BinaryPrimitives.WriteUInt16LittleEndian(output.AsSpan(written), (ushort)(slice + 1));
            output[written + 2] = (byte)(frames - i);
            Span<byte> target = output.AsSpan(written + HeaderSize, slice);
            int from = offset;
            if (from < head.Length)
            {
                int count = Math.Min(head.Length - from, slice);
                head.Slice(from, count).CopyTo(target);
                target = target[count..];
                from = head.Length;
            }

            request.AsSpan(3 + from - head.Length, target.Length).CopyTo(target);
            written += HeaderSize + slice;
            offset += slice;
        }

        return written;
    }
}
