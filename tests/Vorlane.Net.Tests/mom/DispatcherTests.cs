// Default and internal dispatchers: their log lines, the refusal of server requests and the order of close handling.
using System.Net.Sockets;
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Calls the default and internal dispatchers directly, without a loop or a connection, and
/// compares the exact log entries and the order of the calls passed on. OrderDispatcher stands for
/// the user's dispatcher and writes into a list that the client's close handler can share. The last
/// tests cover the text helpers of DefaultLogger.
/// </summary>
public sealed class DispatcherTests
{
    /// <summary>
    /// Shared by the tests, which just pass it as an argument; its socket is not connected. The id
    /// 0 is what appears as "Session:0" in the log lines.
    /// </summary>
    private static readonly Session Session0 = new(new Socket(SocketType.Stream, ProtocolType.Tcp), 0, null);

    [Theory]
    [InlineData("OnPush", "You should override OnPush.")]
    [InlineData("OnClose", "You should override OnClose.")]
    [InlineData("OnOpen", "You should override OnOpen.")]
    [InlineData("OnError", "You should override OnError.")]
    [InlineData("OnRequest", "You should override OnRequest.")]
    public void DefaultDispatcherWarnsAboutEveryUnhandledEvent(string operation, string warning)
    {
        using RecordingLog log = RecordingLog.Install();
        IDispatcher dispatcher = new DefaultDispatcher();
        switch (operation)
        {
            case "OnPush": dispatcher.OnPush(Session0, []); break;
            case "OnClose": dispatcher.OnClose(Session0, SessionCloseReason.Stop); break;
            case "OnOpen": dispatcher.OnOpen(Session0); break;
            case "OnError": dispatcher.OnError("x"); break;
            case "OnRequest": dispatcher.OnRequest(Session0, [1], _ => { }); break;
        }

        // Comparing the whole list also rules out a second warning for the same event.
        Assert.Equal([("Warn", warning)], log.Entries);
    }

    [Fact]
    public void DefaultDispatcherRefusesServerRequestsWithCodeSixAndNoData()
    {
        using RecordingLog log = RecordingLog.Install();
        Result? answer = null;
        // The answer is checked right after the call, so the dispatcher has to invoke the callback
        // before OnRequest returns.
        new DefaultDispatcher().OnRequest(Session0, [1, 2], r => answer = r);
        Assert.NotNull(answer);
        Assert.Equal(6, answer.Err);
        Assert.Null(answer.Data);
    }

    [Fact]
    public void InternalDispatcherLogsCloseThenTellsUserThenClient()
    {
        using RecordingLog log = RecordingLog.Install();
        var order = new List<string>();
        var user = new OrderDispatcher(order);
        // The close handler writes to the same list as the user's dispatcher, which makes their
        // relative order visible: the user hears of the close before the client acts on it.
        var dispatcher = new InternalDispatcher(user, (id, reason) => order.Add($"client:{id}:{reason}"));

        dispatcher.OnClose(Session0, SessionCloseReason.PackError);

        Assert.Equal(["user:PackError", "client:0:PackError"], order);
        Assert.Equal([("Debug", "Session:0 closed by PackError!")], log.Entries);
    }

    [Fact]
    public void InternalDispatcherLogsOpenAndErrorBeforePassingThem()
    {
        using RecordingLog log = RecordingLog.Install();
        var order = new List<string>();
        // The close handler may be null here because opens and errors do not go through it.
        var dispatcher = new InternalDispatcher(new OrderDispatcher(order), null);

        dispatcher.OnOpen(Session0);
        dispatcher.OnError("boom");

        Assert.Equal(["user:open", "user:error:boom"], order);
        Assert.Equal([("Debug", "Session:0 connected!"), ("Error", "boom")], log.Entries);
    }

    [Fact]
    public void InternalDispatcherWithoutUserDispatcherStillRunsCloseHandler()
    {
        using RecordingLog log = RecordingLog.Install();
        SessionCloseReason? seen = null;
        // Without a user dispatcher the close handler still has to run, since the client relies on
        // it, and a push must pass without throwing.
        var dispatcher = new InternalDispatcher(null, (_, reason) => seen = reason);
        dispatcher.OnClose(Session0, SessionCloseReason.ReadError);
        dispatcher.OnPush(Session0, [1]);
        Assert.Equal(SessionCloseReason.ReadError, seen);
    }

    [Fact]
    public void ExceptionLinePrefersTheInnerMessage()
    {
        Exception plain = Thrown(new InvalidOperationException("outer"));
        Exception wrapped = Thrown(new InvalidOperationException("outer", new IOException("inner")));

        Assert.Equal($"Send:outer:{plain.StackTrace}", DefaultLogger.FormatException("Send", plain));
        // The inner exception supplies the message, but the stack trace is still the outer one's.
        Assert.Equal($"Send:inner:{wrapped.StackTrace}", DefaultLogger.FormatException("Send", wrapped));
    }

    [Fact]
    public void FormatWithoutArgsIsTheBareFormat()
    {
        // With null arguments the text is not formatted at all, so a message that happens to
        // contain braces comes through unchanged.
        Assert.Equal("{0} left", DefaultLogger.Fill("{0} left", null));
        Assert.Equal("7 left", DefaultLogger.Fill("{0} left", [7]));
    }

    /// <summary>
    /// Throws and catches the exception because StackTrace is null until an exception has been
    /// thrown.
    /// </summary>
    private static Exception Thrown(Exception e)
    {
        try
        {
            throw e;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    /// <summary>
    /// Overrides without calling the base methods, so the default warnings do not add entries to
    /// the log the tests compare.
    /// </summary>
    private sealed class OrderDispatcher(List<string> order) : DefaultDispatcher
    {
        public override void OnClose(Session session, SessionCloseReason reason) => order.Add("user:" + reason);

        public override void OnOpen(Session session) => order.Add("user:open");

        public override void OnError(string msg) => order.Add("user:error:" + msg);
    }
}
