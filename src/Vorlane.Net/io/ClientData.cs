// What the TCP launcher keeps per tag: the client and the short-lived thread that runs its first start.
namespace IO;

internal readonly record struct ClientData(mom.Client TcpClient, Thread LoopThread);
