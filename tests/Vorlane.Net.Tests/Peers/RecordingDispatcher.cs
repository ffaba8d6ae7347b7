// A dispatcher that records every event in order and answers server requests as a test scripts it.
using System.Collections.Concurrent;
using mom;

namespace Vorlane.Net.Tests.Peers;

public sealed class RecordingDispatcher : IDispatcher
{
    private readonly ConcurrentQueue<string> _events = new();
    private readonly ConcurrentQueue<byte[]> _pushes = new();
    private readonly ConcurrentQueue<(Session Session, SessionCloseReason Reason)> _closes = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<Session> _opens = new();

    /// Answers a server request; null leaves it unanswered. The default echoes the data with code 0.
    public Func<byte[], Result?> Answer { get; set; } = data => new Result(0, data);

    /// Runs on the loop right after each close has been recorded.
    public Action? OnCloseThen { get; set; }

    /// Every event in order: "open", "push", "request", "close:Reason", "error:text".
    public IReadOnlyList<string> Events => _events.ToArray();

    public IReadOnlyList<byte[]> Pushes => _pushes.ToArray();

    public IReadOnlyList<(Session Session, SessionCloseReason Reason)> Closes => _closes.ToArray();

    public IReadOnlyList<string> Errors => _errors.ToArray();

    public IReadOnlyList<Session> Opens => _opens.ToArray();

    public void OnPush(Session session, byte[] data)
    {
        _pushes.Enqueue(data);
        _events.Enqueue("push");
    }

    public void OnRequest(Session session, byte[] data, Action<Result> cb)
    {
        _events.Enqueue("request");
        Result? result = Answer(data);
        if (result is not null)
        {
            cb(result);
        }
    }

    public void OnClose(Session session, SessionCloseReason reason)
    {
        _closes.Enqueue((session, reason));
        _events.Enqueue("close:" + reason);
        OnCloseThen?.Invoke();
    }

    public void OnOpen(Session session)
    {
        _opens.Enqueue(session);
        _events.Enqueue("open");
    }

    public void OnError(string msg)
    {
        _errors.Enqueue(msg);
        _events.Enqueue("error:" + msg);
    }
}
