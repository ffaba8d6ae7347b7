// Loopback server that sends back every byte it receives: the baseline of the benchmarks. Allocation-free.
using System.Net.Sockets;

namespace Vorlane.Bench.Mom;

public sealed class RawEchoServer() : LoopbackServer("raw echo server")
{
    protected override void Serve(Socket socket)
    {
        var buffer = new byte[1 << 18];
        int read;
        while ((read = socket.Receive(buffer)) > 0)
        {
            socket.Send(buffer, 0, read, SocketFlags.None);
        }
    }
}
