// Binary writer and reader for message bodies: integers little-endian, floats big-endian, counted strings and byte arrays.
// Used from any thread, but one buffer by one thread at a time; a buffer is a writer or a reader for its whole life.
using System.Buffers.Binary;
using System.Text;
using Vorlane.Lua;

namespace Vorlane;

public sealed class ByteBuffer
{
    /// <summary>Largest string byte count the 16-bit count field can hold.</summary>
    public const int MaxStringBytes = ushort.MaxValue;

    private MemoryStream? _stream;
    private BinaryWriter? _writer;
    private BinaryReader? _reader;

    /// <summary>Creates an empty buffer for writing.</summary>
    public ByteBuffer()
    {
        _stream = new MemoryStream();
        _writer = new BinaryWriter(_stream);
    }

    /// <summary>Creates a reader over data, or an empty writer when data is null.</summary>
    public ByteBuffer(byte[]? data)
    {
        if (data == null)
        {
            _stream = new MemoryStream();
            _writer = new BinaryWriter(_stream);
        }
        else
        {
            _stream = new MemoryStream(data, writable: false);
            _reader = new BinaryReader(_stream);
        }
    }

    /// <summary>True when this buffer was built for reading.</summary>
    public bool IsReader => _reader != null;

    /// <summary>Bytes not yet read (reader) or bytes written (writer).</summary>
    public long Remaining => _reader != null ? Stream.Length - Stream.Position : Stream.Length;

    /// <summary>Closes the writer, the reader and the stream; the buffer is unusable afterwards.</summary>
    public void Close()
    {
        _writer?.Close();
        _reader?.Close();
        _stream?.Close();
        _writer = null;
        _reader = null;
        _stream = null;
    }

    public void WriteByte(byte v) => Writer.Write(v);

    public void WriteShort(ushort v) => Writer.Write(v);

    public void WriteInt(int v) => Writer.Write(v);

    public void WriteLong(long v) => Writer.Write(v);

    public void WriteFloat(float v)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteSingleBigEndian(bytes, v);
        Writer.Write(bytes);
    }

    public void WriteDouble(double v)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteDoubleBigEndian(bytes, v);
        Writer.Write(bytes);
    }

    /// <summary>Writes a 16-bit byte count and the UTF-8 bytes; a text over 65,535 bytes is refused, nothing written.</summary>
    public void WriteString(string v)
    {
        var writer = Writer;
        byte[] bytes = Encoding.UTF8.GetBytes(v ?? "");
        if (bytes.Length > MaxStringBytes)
        {
            throw new ArgumentOutOfRangeException(nameof(v), $"string of {bytes.Length} UTF-8 bytes does not fit a 16-bit count (at most {MaxStringBytes})");
        }
        writer.Write((ushort)bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>Writes a 32-bit count and the bytes (an absent array counts as empty).</summary>
    public void WriteBytes(byte[]? v)
    {
        var writer = Writer;
        v ??= [];
        writer.Write(v.Length);
        writer.Write(v);
    }

    /// <summary>Writes the whole byte array of a script byte string, as <see cref="WriteBytes"/>.</summary>
    public void WriteBuffer(LuaBytes strBuffer) => WriteBytes(strBuffer.ToArray());

    /// <summary>Pushes buffered writes into the stream.</summary>
    public void Flush() => Writer.Flush();

    /// <summary>Answers a copy of every byte written so far.</summary>
    public byte[] ToBytes()
    {
        Writer.Flush();
        return Stream.ToArray();
    }

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(ReadExactly(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(ReadExactly(8));

    /// <summary>Reads a 16-bit count and that many UTF-8 bytes; fewer bytes left than counted is an end-of-data error.</summary>
    public string ReadString()
    {
        int count = Reader.ReadUInt16();
        return Encoding.UTF8.GetString(ReadExactly(count));
    }

    /// <summary>Reads a 32-bit count and that many bytes; a negative count is out of range, a short rest is an end-of-data error.</summary>
    public byte[] ReadBytes()
    {
        int count = Reader.ReadInt32();
        if (count < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "negative byte-array count");
        }
        return ReadExactly(count);
    }

    /// <summary>Reads a byte array as <see cref="ReadBytes"/> and hands it over as a script byte string.</summary>
    public LuaBytes ReadBuffer() => new(ReadBytes());

    private byte[] ReadExactly(int count)
    {
        var reader = Reader;
        long left = Stream.Length - Stream.Position;
        if (left < count)
        {
            throw new EndOfStreamException($"{count} bytes announced, {left} left");
        }
        return reader.ReadBytes(count);
    }

    private MemoryStream Stream => _stream ?? throw new ObjectDisposedException(nameof(ByteBuffer));

    private BinaryWriter Writer => _writer ?? (_stream == null
        ? throw new ObjectDisposedException(nameof(ByteBuffer))
        : throw new InvalidOperationException("this buffer was built for reading"));

    private BinaryReader Reader => _reader ?? (_stream == null
        ? throw new ObjectDisposedException(nameof(ByteBuffer))
        : throw new InvalidOperationException("this buffer was built for writing"));
}
