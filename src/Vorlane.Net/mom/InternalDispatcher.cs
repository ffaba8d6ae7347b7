// The client's wrapper around the user's dispatcher: logs opens, closes and errors, and runs the
// client's close handler after the user has heard of the close. Loop thread.
namespace mom;

public sealed class InternalDispatcher : IDispatcher
{
    private readonly IDispatcher? _dispatcher;
    private readonly Action<ushort, SessionCloseReason>? _closeHandler;

    public InternalDispatcher(IDispatcher? dispatcher, Action<ushort, SessionCloseReason>? closeHandler)
    {
        _dispatcher = dispatcher;
        _closeHandler = closeHandler;
    }

    public void OnPush(Session session, byte[] data) => _dispatcher?.OnPush(session, data);

    public void OnRequest(Session session, byte[] data, Action<Result> cb) => _dispatcher?.OnRequest(session, data, cb);

    public void OnOpen(Session session)
    {
        Logger.Ins.Debug(string.Format("{0} connected!", session.Name));
        _dispatcher?.OnOpen(session);
    }

    public void OnClose(Session session, SessionCloseReason reason)
    {
        Logger.Ins.Debug(string.Format("{0} closed by {1}!", session.Name, reason));
        _dispatcher?.OnClose(session, reason);
        _closeHandler?.Invoke(session.Id, reason);
    }

    public void OnError(string msg)
    {
        Logger.Ins.Error(msg);
        _dispatcher?.OnError(msg);
    }
}
