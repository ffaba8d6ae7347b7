// Settings of the command-header socket client; read when a connection starts or a frame arrives.
namespace Vorlane.Net.Sockets;

public static class SocketClientSettings
{
    /// <summary>Connect watcher limit: a connect not done by then is reported as timed out.</summary>
    public static int ConnectTimeoutMilliseconds = 10_000;

    /// <summary>Send and receive time-outs of the socket: the same bound as the connect.</summary>
    public static int SocketTimeoutMilliseconds = 10_000;

    /// <summary>Largest message (header plus payload) accepted; a larger or negative length fails the connection.</summary>
    public static int MaxMessageBytes = 8 * 1024 * 1024;
}
