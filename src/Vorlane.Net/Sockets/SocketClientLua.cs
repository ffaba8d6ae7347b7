// Lua surface of the command-header socket client, its event codes and node types.
using Vorlane.Lua;

namespace Vorlane.Net.Sockets;

/// <summary>
/// Publishes the command-header socket client to scripts by adding the client class, its event
/// codes and its node types to the export list passed in. The method entries only forward to
/// SocketClient, so behaviour belongs there, while the strings here are the names being registered
/// and must stay in step with the scripts that use them.
/// </summary>
internal static class SocketClientLua
{
    public static void Register(LuaExports exports)
    {
        // Send takes its payload as LuaBytes, SendVoice as a byte array that may be null.
        // ConnectionStatus gets no setter, so this entry offers it for reading only.
        exports.Class<SocketClient>("SocketClient")
            .Constructor(() => new SocketClient())
            .Method("Connect", (SocketClient c, string addr, int port) => c.Connect(addr, port))
            .Method("ReConnect", c => c.ReConnect())
            .Method("Send", (SocketClient c, ushort command, LuaBytes msg, byte target, int serverId) => c.Send(command, msg, target, serverId))
            .Method("SendVoice", (SocketClient c, ushort command, byte[]? msg, byte target, int serverId) => c.SendVoice(command, msg, target, serverId))
            .Method("Close", c => c.Close())
            .Property("iSocketAddress", c => c.iSocketAddress, (c, v) => c.iSocketAddress = v)
            .Property("iSocketPort", c => c.iSocketPort, (c, v) => c.iSocketPort = v)
            .Property("ConnectionStatus", c => c.ConnectionStatus)
            .Static("GetSocketClient", SocketClient.GetSocketClient)
            .Static("SetSocketClient", (SocketClient? c) => SocketClient.SetSocketClient(c))
            .Constant("CMD_GAME_DATA", SocketClient.CMD_GAME_DATA)
            .Constant("CMD_VOICE_DATA", SocketClient.CMD_VOICE_DATA)
            .Constant("HEAD_BASE_LEN", SocketClient.HEAD_BASE_LEN)
            .Constant("MAX_READ", SocketClient.MAX_READ);

        // The codes are handed over as values when Register runs.
        exports.StaticClass("Protocal", typeof(Protocal))
            .Constant("Connect", Protocal.Connect)
            .Constant("Exception", Protocal.Exception)
            .Constant("Disconnect", Protocal.Disconnect);

        exports.Enum<NODE_TYPE>("NODE_TYPE");
    }
}
