// Lua surface of the byte buffer.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Lets scripts build and parse binary message bodies by forwarding to ByteBuffer. The constructor
/// fixes the direction: no data gives a writer, a byte array gives a reader, and calls of the other
/// direction throw InvalidOperationException.
/// </summary>
internal static class ByteBufferLua
{
    /// <summary>
    /// The bytes carry no type marks, so a script must read fields in the order and widths they
    /// were written. WriteShort(5) then WriteString("ab") gives 05 00 02 00 61 62, read back by
    /// ReadShort and ReadString. ToBytes flushes by itself, but must come before Close, after which
    /// it throws.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<ByteBuffer>("Vorlane.ByteBuffer")
        .Constructor(() => new ByteBuffer())
        .Constructor((byte[]? data) => new ByteBuffer(data))
        .Method("Close", b => b.Close())
        .Method("WriteByte", (ByteBuffer b, byte v) => b.WriteByte(v))
        .Method("WriteShort", (ByteBuffer b, ushort v) => b.WriteShort(v))
        .Method("WriteInt", (ByteBuffer b, int v) => b.WriteInt(v))
        .Method("WriteLong", (ByteBuffer b, long v) => b.WriteLong(v))
        .Method("WriteFloat", (ByteBuffer b, float v) => b.WriteFloat(v))
        .Method("WriteDouble", (ByteBuffer b, double v) => b.WriteDouble(v))
        .Method("WriteString", (ByteBuffer b, string v) => b.WriteString(v))
        .Method("WriteBytes", (ByteBuffer b, byte[]? v) => b.WriteBytes(v))
        .Method("WriteBuffer", (ByteBuffer b, LuaBytes v) => b.WriteBuffer(v))
        .Method("Flush", b => b.Flush())
        .Method("ToBytes", b => b.ToBytes())
        .Method("ReadByte", b => b.ReadByte())
        .Method("ReadShort", b => b.ReadShort())
        .Method("ReadInt", b => b.ReadInt())
        .Method("ReadLong", b => b.ReadLong())
        .Method("ReadFloat", b => b.ReadFloat())
        .Method("ReadDouble", b => b.ReadDouble())
        .Method("ReadString", b => b.ReadString())
        .Method("ReadBytes", b => b.ReadBytes())
        .Method("ReadBuffer", b => b.ReadBuffer());
}
