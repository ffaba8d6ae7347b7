// Plain WebSocket for scripts: create a socket, bind functions to its events, open, close and send.
// No framing, keep-alive or reconnect. Main thread; handlers run when the frame loop delivers events.
namespace IO;

public static class WebSocketDelegate
{
    /// <summary>Creates a socket for the address with the socket's own pings off; not yet opened.</summary>
    public static WebSocketTransport CreateWebSocket(string url) =>
        CreateWebSocket(url, false, IoSettings.DefaultRawPingFrequency, 0);

    /// <summary>Creates a socket for the address, pinging every pingFrequency ms when ping is set; timeout is not used.</summary>
    public static WebSocketTransport CreateWebSocket(string url, bool ping, int pingFrequency, int timeout)
    {
        ArgumentNullException.ThrowIfNull(url);
        return new WebSocketTransport(new Uri(url), ping, pingFrequency);
    }

    /// <summary>Binds func(socket) to the open event.</summary>
    public static void WebSocketOnOpenDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport>? func)
    {
        if (webSocket != null)
        {
            webSocket.Opened += socket => func?.Invoke(socket);
        }
    }

    /// <summary>Binds func(socket, text) to text messages.</summary>
    public static void WebSocketOnMessageDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport, string>? func)
    {
        if (webSocket != null)
        {
            webSocket.TextReceived += (socket, text) => func?.Invoke(socket, text);
        }
    }

    /// <summary>Binds func(socket, bytes) to binary messages.</summary>
    public static void WebSocketOnBinaryDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport, byte[]>? func)
    {
        if (webSocket != null)
        {
            webSocket.BinaryReceived += (socket, data) => func?.Invoke(socket, data);
        }
    }

    /// <summary>Binds func(socket, code, text) to the closed event; code and text are the transport's.</summary>
    public static void WebSocketOnClosedDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport, int, string>? func)
    {
        if (webSocket != null)
        {
            webSocket.Closed += (socket, code, text) => func?.Invoke(socket, code, text);
        }
    }

    /// <summary>Binds func(socket, text) to the error event.</summary>
    public static void WebSocketOnErrorDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport, string>? func)
    {
        if (webSocket != null)
        {
            webSocket.Failed += (socket, error) => func?.Invoke(socket, WebSocketTransport.ErrorText(error));
        }
    }

    /// <summary>Binds func(socket, description) to the error-description event.</summary>
    public static void WebSocketOnErrorDescDelegate(WebSocketTransport? webSocket, Action<WebSocketTransport, string>? func)
    {
        if (webSocket != null)
        {
            webSocket.ErrorDescribed += (socket, text) => func?.Invoke(socket, text);
        }
    }

    /// <summary>Tells the socket to open.</summary>
    public static void Open(WebSocketTransport? webSocket) => webSocket?.Open();

    /// <summary>Tells the socket to close.</summary>
    public static void Close(WebSocketTransport? webSocket) => webSocket?.Close();

    /// <summary>Sends one text message.</summary>
    public static void Send(WebSocketTransport? webSocket, string? data)
    {
        if (webSocket != null && data != null)
        {
            webSocket.Send(data);
        }
    }

    /// <summary>Sends the whole array as one binary message.</summary>
    public static void Send(WebSocketTransport? webSocket, byte[]? data)
    {
        if (webSocket != null && data != null)
        {
            webSocket.Send(data);
        }
    }
}
