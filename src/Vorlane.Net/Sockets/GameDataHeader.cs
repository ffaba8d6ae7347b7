// The 15-byte game-data header: a game-server header whose command is the game-data command, then the real command.
namespace Vorlane.Net.Sockets;

public readonly record struct GameDataHeader(byte m_NodeType, uint m_NodeID, uint m_Reserve, ushort m_Command, int tag)
{
    /// <summary>Writes the 15 header bytes.</summary>
    public void WriteTo(ByteBuffer buffer)
    {
        buffer.WriteByte(m_NodeType);
        buffer.WriteInt(unchecked((int)m_NodeID));
        buffer.WriteInt(unchecked((int)m_Reserve));
        buffer.WriteShort(m_Command);
        buffer.WriteInt(tag);
    }
}
