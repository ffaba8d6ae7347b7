// The plain 11-byte command header: target node, server id, two reserved fields, command (little-endian).
namespace Vorlane.Net.Sockets;

public readonly record struct HEAD_BASE(byte iTargetType, ushort iServerID, ushort reve, uint dwReserve, ushort nCommand)
{
    /// <summary>Writes the 11 header bytes.</summary>
    public void WriteTo(ByteBuffer buffer)
    {
        buffer.WriteByte(iTargetType);
        buffer.WriteShort(iServerID);
        buffer.WriteShort(reve);
        buffer.WriteInt(unchecked((int)dwReserve));
        buffer.WriteShort(nCommand);
    }
}
