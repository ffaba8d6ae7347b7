// Base dispatcher: warns about every event its subclass did not handle and refuses server requests.
// Runs on the network loop thread like every dispatcher.
namespace mom;

public class DefaultDispatcher : IDispatcher
{
    /// Refuses the request with error code 6.
    public virtual void OnRequest(Session session, byte[] data, Action<Result> cb)
    {
        Logger.Ins.Warn("You should override OnRequest.");
        cb(new Result(ResultCode.NotAnswered));
    }

    public virtual void OnPush(Session session, byte[] data) => Logger.Ins.Warn("You should override OnPush.");

    public virtual void OnClose(Session session, SessionCloseReason reason) => Logger.Ins.Warn("You should override OnClose.");

    public virtual void OnOpen(Session session) => Logger.Ins.Warn("You should override OnOpen.");

    public virtual void OnError(string msg) => Logger.Ins.Warn("You should override OnError.");

    void IDispatcher.OnPush(Session session, byte[] data) => OnPush(session, data);

    void IDispatcher.OnRequest(Session session, byte[] data, Action<Result> cb) => OnRequest(session, data, cb);

    void IDispatcher.OnClose(Session session, SessionCloseReason reason) => OnClose(session, reason);

    void IDispatcher.OnOpen(Session session) => OnOpen(session);

    void IDispatcher.OnError(string msg) => OnError(msg);
}
