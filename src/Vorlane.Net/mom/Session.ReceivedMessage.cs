// A reassembled message read in place from its packages, so its payload is copied once, into the caller's array.
namespace mom;

public sealed partial class Session
{
    // The slices of one message: one package, or the packages gathered in _slices; each slice starts at index 1.
    private readonly struct ReceivedMessage
    {
        private readonly byte[]? _single;
        private readonly List<byte[]>? _slices;

        public ReceivedMessage(byte[] package)
        {
            _single = package;
        }

        public ReceivedMessage(List<byte[]> slices)
        {
            _slices = slices;
        }

        /// The byte at index; fails like an array read beyond the end of the message.
        public byte ByteAt(int index)
        {
            if (_single is not null)
            {
                return _single[index + 1];
            }

            foreach (byte[] slice in _slices!)
            {
                if (index < slice.Length - 1)
                {
                    return slice[index + 1];
                }

                index -= slice.Length - 1;
            }

            throw new IndexOutOfRangeException("The message is shorter than its pattern needs.");
        }

        public ushort UInt16At(int index) => (ushort)(ByteAt(index) | (ByteAt(index + 1) << 8));

        /// The bytes from offset to the end, in a new array; fails when the message is shorter than offset.
        public byte[] CopyFrom(int offset)
        {
            if (_single is not null)
            {
                return _single.AsSpan(offset + 1).ToArray();
            }

            int size = -offset;
            foreach (byte[] slice in _slices!)
            {
                size += slice.Length - 1;
            }

            if (size < 0)
            {
                throw new IndexOutOfRangeException("The message is shorter than its pattern needs.");
            }

            var target = new byte[size];
            int written = 0;
            foreach (byte[] slice in _slices)
            {
                ReadOnlySpan<byte> body = slice.AsSpan(1);
                if (offset >= body.Length)
                {
                    offset -= body.Length;
                    continue;
                }

                body = body[offset..];
                offset = 0;
                body.CopyTo(target.AsSpan(written));
                written += body.Length;
            }

            return target;
        }
    }
}
