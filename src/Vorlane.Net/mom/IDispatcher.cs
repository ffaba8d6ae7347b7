// Receiver of a session's events: pushes, server requests, open, close and client errors.
// Every operation runs on the network loop thread, one at a time.
namespace mom;

public interface IDispatcher
{
    /// Handles a push from the server; data may be empty.
    void OnPush(Session session, byte[] data);

    /// Handles a request from the server; calling cb sends the response.
    void OnRequest(Session session, byte[] data, Action<Result> cb);

    /// Hears that the session closed; called once per session.
    void OnClose(Session session, SessionCloseReason reason);

    /// Hears that the session started.
    void OnOpen(Session session);

    /// Hears an error text reported by the client.
    void OnError(string msg);
}
