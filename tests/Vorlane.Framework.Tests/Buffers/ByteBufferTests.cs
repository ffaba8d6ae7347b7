// Byte buffer: wire vectors of each value, round trips, and the refusals at the edges of the data.
using Vorlane;

namespace Vorlane.Framework.Tests.Buffers;

/// <summary>
/// Checks the bytes a written value leaves, the way back through a second buffer, and the exception
/// type of each refusal. A buffer built without arguments is the writing side; one built over a
/// byte array is the reading side.
/// </summary>
public class ByteBufferTests
{
    /// <summary>
    /// Integers and length prefixes are little-endian while float and double are big-endian, so
    /// 1.0f must give 3F800000 and not 0000803F. A string carries a two-byte count, a byte array a
    /// four-byte one: [9, 8] becomes 02000000 and then 0908.
    /// </summary>
    public static TheoryData<string, Action<ByteBuffer>, string> WriteVectors => new()
    {
        { "int 1 little-endian", b => b.WriteInt(1), "01000000" },
        { "int -2 two's complement", b => b.WriteInt(-2), "FEFFFFFF" },
        { "short 0x1234", b => b.WriteShort(0x1234), "3412" },
        { "long 0x0102030405060708", b => b.WriteLong(0x0102030405060708), "0807060504030201" },
        { "float 1.0 big-endian", b => b.WriteFloat(1.0f), "3F800000" },
        { "double 1.0 big-endian", b => b.WriteDouble(1.0), "3FF0000000000000" },
        { "empty string", b => b.WriteString(""), "0000" },
        { "string counts UTF-8 bytes", b => b.WriteString("é"), "0200C3A9" },
        { "byte array", b => b.WriteBytes([9, 8]), "020000000908" },
    };

    [Theory]
    [MemberData(nameof(WriteVectors))]
    public void Writes_the_wire_form(string name, Action<ByteBuffer> write, string hex)
    {
        var buffer = new ByteBuffer();
        write(buffer);
        // The row's name is passed as the message so that a failing row is identified in the
        // output.
        Assert.True(Convert.ToHexString(buffer.ToBytes()) == hex, name);
    }

    [Fact]
    public void Reads_back_what_it_wrote()
    {
        var w = new ByteBuffer();
        w.WriteByte(200);
        w.WriteShort(65535);
        w.WriteInt(int.MinValue);
        w.WriteLong(-5);
        w.WriteFloat(-2.5f);
        w.WriteDouble(Math.PI);
        w.WriteString("héllo 世界");
        w.WriteBytes([1, 2, 3]);
        // The data holds no type marks, so the reads below must follow the order of the writes
        // exactly.
        var r = new ByteBuffer(w.ToBytes());
        Assert.Equal(200, r.ReadByte());
        Assert.Equal(65535, r.ReadShort());
        Assert.Equal(int.MinValue, r.ReadInt());
        Assert.Equal(-5, r.ReadLong());
        Assert.Equal(-2.5f, r.ReadFloat());
        Assert.Equal(Math.PI, r.ReadDouble());
        Assert.Equal("héllo 世界", r.ReadString());
        Assert.Equal([1, 2, 3], r.ReadBytes());
        // Zero left over shows that the reads together consumed just the bytes written, which
        // equal values alone would not prove.
        Assert.Equal(0, r.Remaining);
    }

    [Fact]
    public void Short_reads_back_unsigned()
    {
        Assert.Equal(65535, new ByteBuffer([0xFF, 0xFF]).ReadShort());
    }

    [Fact]
    public void ToBytes_answers_everything_written_each_time()
    {
        var b = new ByteBuffer();
        b.WriteByte(1);
        Assert.Equal([1], b.ToBytes());
        b.WriteByte(2);
        Assert.Equal([1, 2], b.ToBytes());
    }

    /// <summary>
    /// Counts in the hex are little-endian: 0500 announces five bytes, yet only AA and BB follow.
    /// </summary>
    public static TheoryData<string, string, Func<ByteBuffer, object>> ShortData => new()
    {
        { "string announcing 5 bytes with 2 present", "0500AABB", b => b.ReadString() },
        { "byte array announcing 4 bytes with 1 present", "04000000AA", b => b.ReadBytes() },
        { "int past the end", "AABB", b => b.ReadInt() },
        { "double past the end", "AABBCCDD", b => b.ReadDouble() },
    };

    [Theory]
    [MemberData(nameof(ShortData))]
    public void Short_data_is_an_end_of_data_error(string name, string hex, Func<ByteBuffer, object> read)
    {
        var r = new ByteBuffer(Convert.FromHexString(hex));
        Assert.True(Record.Exception(() => read(r)) is EndOfStreamException, name);
    }

    [Fact]
    public void Negative_array_count_is_out_of_range()
    {
        // Four FF bytes read as the signed count -1, which is refused as an argument error and not
        // as missing data.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteBuffer([0xFF, 0xFF, 0xFF, 0xFF]).ReadBytes());
    }

    [Fact]
    public void String_over_the_count_limit_is_refused_and_nothing_is_written()
    {
        var b = new ByteBuffer();
        b.WriteString(new string('a', ByteBuffer.MaxStringBytes));
        Assert.Equal(2 + ByteBuffer.MaxStringBytes, b.ToBytes().Length);
        // 40000 characters would fit a two-byte count, but each é takes two UTF-8 bytes, making
        // 80000. The limit therefore has to be checked on encoded bytes, before the prefix is
        // written.
        Assert.Throws<ArgumentOutOfRangeException>(() => b.WriteString(new string('é', 40000)));
        Assert.Equal(2 + ByteBuffer.MaxStringBytes, b.ToBytes().Length);
    }

    [Fact]
    public void Wrong_mode_and_closed_buffer_are_errors()
    {
        // The constructor fixes the direction: a buffer over data refuses writes, and an empty one
        // refuses reads.
        Assert.Throws<InvalidOperationException>(() => new ByteBuffer([1]).WriteByte(1));
        Assert.Throws<InvalidOperationException>(() => new ByteBuffer().ReadByte());
        var b = new ByteBuffer();
        b.Close();
        Assert.Throws<ObjectDisposedException>(() => b.WriteByte(1));
    }
}
