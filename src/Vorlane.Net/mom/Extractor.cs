// Cuts buffered stream bytes into packages (16-bit little-endian length, then that many bytes), keeping a
// partly received package across receives. Used only by the session's loop-side receive path.
using System.Buffers.Binary;

namespace mom;

public sealed class Extractor
{
    private const int LengthFieldSize = 2;

    private bool _headerExtracted;
    private ushort _packageLen;
    private byte[] _body = [];
    private ushort _alreadyExtractedLen;

    // Packages handed back after use, by length, so steady traffic reuses them instead of allocating.
    private readonly Dictionary<int, Stack<byte[]>> _spare = new();
    private int _spareBytes;

    public Extractor(ushort packMaxSize)
    {
        PackageMaxSize = packMaxSize;
    }

    /// Largest accepted length field.
    public ushort PackageMaxSize { get; }

    /// Finished packages, oldest first.
    public Queue<byte[]> Packages { get; } = new();

    /// Cuts every whole package the buffer holds; Running when the bytes are used up, Failed on an oversize length.
    public PackerError Process(CircularBuffer buffer, ref ushort packagesCnt)
    {
        while (true)
        {
            if (!_headerExtracted)
            {
                PackerError header = ProcessHeader(buffer);
                if (header != PackerError.Success)
                {
                    return header;
                }
            }

            if (ProcessBody(buffer) == PackerError.Running)
            {
                return PackerError.Running;
            }

            packagesCnt++;
            Packages.Enqueue(_body);
            Reset();
        }
    }

    /// Reads the length of the next package; nothing is consumed when it is too large.
    public PackerError ProcessHeader(CircularBuffer buffer)
    {
        if (buffer.ReadableSize < LengthFieldSize)
        {
            return PackerError.Running;
        }

        _packageLen = BinaryPrimitives.ReadUInt16LittleEndian(buffer.Buffer.AsSpan(buffer.Head, LengthFieldSize));
        if (_packageLen > PackageMaxSize)
        {
            Logger.Ins.Warn("Processing buffer size : {0} bytes,  bigger than {1} bytes!", _packageLen, PackageMaxSize);
            return PackerError.Failed;
        }

        _body = _packageLen == 0 ? [] : Rent(_packageLen);
        buffer.MoveByRead(LengthFieldSize);
        _headerExtracted = true;
        return PackerError.Success;
    }

    /// Copies as much of the package in progress as the buffer holds; Success once it is complete.
    public PackerError ProcessBody(CircularBuffer buffer)
    {
        ushort n = (ushort)Math.Min(_packageLen - _alreadyExtractedLen, buffer.ReadableSize);
        Array.Copy(buffer.Buffer, buffer.Head, _body, _alreadyExtractedLen, n);
        buffer.MoveByRead(n);
        _alreadyExtractedLen += n;
        return _alreadyExtractedLen == _packageLen ? PackerError.Success : PackerError.Running;
    }

    /// Takes back a finished package that its user no longer reads, for reuse by a later package of its length.
    public void Recycle(byte[] package)
    {
        if (package.Length == 0 || _spareBytes + package.Length > LibrarySettings.SparePackageBytes)
        {
            return;
        }

        if (!_spare.TryGetValue(package.Length, out Stack<byte[]>? stack))
        {
            stack = new Stack<byte[]>();
            _spare[package.Length] = stack;
        }

        stack.Push(package);
        _spareBytes += package.Length;
    }

    private byte[] Rent(int length)
    {
        if (_spare.TryGetValue(length, out Stack<byte[]>? stack) && stack.TryPop(out byte[]? package))
        {
            _spareBytes -= length;
            return package;
        }

        return new byte[length];
    }

    /// Forgets the package in progress; finished packages stay queued.
    public void Reset()
    {
        _body = [];
        _packageLen = 0;
        _headerExtracted = false;
        _alreadyExtractedLen = 0;
    }
}
