// Socket creation for the library's connections.
using System.Net.Sockets;

namespace mom;

public static class SocketExt
{
    /// A TCP stream socket for the family with no-delay on, so small messages leave at once.
    public static Socket CreateTcpSocket(AddressFamily addressFamily) =>
        new(addressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
}
