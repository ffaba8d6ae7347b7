// Frames of the command-header protocol: building them for Send, cutting received bytes into messages.
// Send runs on the caller's thread; reassembly on the connection's read completions, one at a time.
using System.Buffers.Binary;
using Vorlane.Lua;

namespace Vorlane.Net.Sockets;

public sealed partial class SocketClient
{
    private const int LengthBytes = 4;
    private const int GameDataHeaderLength = 15;

    /// <summary>Sends one frame: length, the header for the target (game-data layout for node 39) and msg.</summary>
    public void Send(ushort nCommand, LuaBytes msg, byte nTargetType, int nServerID) => SendFrame(nCommand, msg.ToArray(), nTargetType, nServerID);

    /// <summary>Same as <see cref="Send"/> for a plain byte array.</summary>
    public void SendVoice(ushort nCommand, byte[]? msg, byte nTargetType, int nServerID) => SendFrame(nCommand, msg ?? [], nTargetType, nServerID);

    /// <summary>Builds the whole frame of a send.</summary>
    public static byte[] BuildFrame(ushort nCommand, byte[] msg, byte nTargetType, int nServerID)
    {
        var header = new ByteBuffer();
        if (nTargetType == (byte)NODE_TYPE.NODE_TYPE_GD)
        {
            new GameDataHeader((byte)NODE_TYPE.NODE_TYPE_GS, unchecked((uint)nServerID), 0, CMD_GAME_DATA, nCommand).WriteTo(header);
        }
        else
        {
            new HEAD_BASE(nTargetType, unchecked((ushort)nServerID), 0, 0, nCommand).WriteTo(header);
        }
        byte[] head = header.ToBytes();
        header.Close();
        byte[] frame = new byte[LengthBytes + head.Length + msg.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, head.Length + msg.Length);
        head.CopyTo(frame, LengthBytes);
        msg.CopyTo(frame, LengthBytes + head.Length);
        return frame;
    }

    private void SendFrame(ushort nCommand, byte[] msg, byte nTargetType, int nServerID)
    {
        byte[] frame = BuildFrame(nCommand, msg, nTargetType, nServerID);
        var connection = _connection;
        if (connection == null || !connection.IsConnected)
        {
            return;
        }
        connection.Write(frame, ex => Fail(connection, Protocal.Exception, ex));
    }

    private async Task ReadLoopAsync(SocketConnection connection)
    {
        try
        {
            while (true)
            {
                var stream = connection.Stream!;
                int n = await stream.ReadAsync(connection.ReadBuffer.AsMemory(0, MAX_READ)).ConfigureAwait(false);
                if (!IsCurrent(connection))
                {
                    return; // this read belongs to a connection that was closed or replaced
                }
                if (n < 1)
                {
                    Fail(connection, Protocal.Disconnect, "bytesRead < 1");
                    return;
                }
                Reassemble(connection, n);
            }
        }
        catch (Exception ex)
        {
            Fail(connection, Protocal.Exception, ex);
        }
    }

    private void Reassemble(SocketConnection connection, int received)
    {
        int needed = connection.PendingLength + received;
        if (needed > connection.Pending.Length)
        {
            Array.Resize(ref connection.Pending, Math.Max(needed, connection.Pending.Length * 2));
        }
        Array.Copy(connection.ReadBuffer, 0, connection.Pending, connection.PendingLength, received);
        connection.PendingLength = needed;

        int offset = 0;
        while (connection.PendingLength - offset >= LengthBytes)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(connection.Pending.AsSpan(offset));
            if (length < 0 || length > SocketClientSettings.MaxMessageBytes)
            {
                throw new InvalidDataException($"message length {length} outside 0..{SocketClientSettings.MaxMessageBytes}");
            }
            if (connection.PendingLength - offset - LengthBytes < length)
            {
                break;
            }
            HandleMessage(connection.Pending.AsSpan(offset + LengthBytes, length));
            offset += LengthBytes + length;
        }
        int rest = connection.PendingLength - offset;
        Array.Copy(connection.Pending, offset, connection.Pending, 0, rest);
        connection.PendingLength = rest;
    }

    private void HandleMessage(ReadOnlySpan<byte> message)
    {
        if (message.Length < HEAD_BASE_LEN)
        {
            return;
        }
        int command = BinaryPrimitives.ReadUInt16LittleEndian(message[9..]);
        int headerLength = HEAD_BASE_LEN;
        if (command == CMD_GAME_DATA)
        {
            if (message.Length < GameDataHeaderLength)
            {
                throw new EndOfStreamException("game-data message without its real command");
            }
            command = BinaryPrimitives.ReadInt32LittleEndian(message[HEAD_BASE_LEN..]);
            headerLength = GameDataHeaderLength;
        }
        if (command == CMD_VOICE_DATA)
        {
            return;
        }
        Post(command, message[headerLength..].ToArray());
    }
}
