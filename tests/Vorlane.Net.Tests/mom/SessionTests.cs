// A session's receive side against a scripted peer: pushes under any split, server requests and pings,
// the ping counter and lag, failures inside messages, and each close reason reported once.
using System.Net.Sockets;
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Plays the server's side byte by byte against a live session and checks what the dispatcher, the
/// log and the peer hold afterwards. Calls on the session mostly go through LoopThread.Run or the
/// harness, while socket traffic arrives in its own time, so the tests wait with Eventually before
/// they assert. Where bad or ignored input should have no visible effect, a valid push is sent
/// behind it: messages are handled in order, so once that push is recorded, the ones before it have
/// been dealt with.
/// </summary>
public sealed class SessionTests
{
    [Fact]
    public void PushesArriveWholeWhetherFramesAreCoalescedOrSplit()
    {
        using SessionHarness h = SessionHarness.Open();
        // With the kind byte added, 5000 bytes need two frames, 4094 fill one exactly and 9000
        // need three; the empty push is a lone kind byte.
        byte[][] pushes = [Bytes(5000), [7], [], Bytes(4094), Bytes(9000)];
        byte[] stream = pushes.SelectMany(p => PeerFrames.Encode(PeerFrames.Push(p))).ToArray();

        h.Peer.SendRaw(stream); // all frames in one write
        // The first push takes 4098 + 909 = 5007 bytes. So 1 and 2 cut around its length field,
        // 4097 falls one byte before its first frame ends, 4100 inside its second header, 5008
        // inside the header of [7], and 9110 four bytes before the fourth push ends.
        h.Peer.SendPieces(stream, 1, 2, 3, 4097, 4100, 5008, 5010, 9110); // cut inside headers and slices

        Eventually.True(() => h.Recorded.Pushes.Count == 10, "ten pushes");
        Assert.Equal(pushes.Concat(pushes), h.Recorded.Pushes);
        Assert.True(h.Session.IsOpen);
    }

    [Fact]
    public void FieldsSplitAcrossSlicesOfAnyLengthAreReadWhole()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.Silent = true;
        var result = new TaskCompletionSource<Result>();
        LoopThread.Run(() => h.Session.Request([1], result.SetResult));
        // The request must have gone out before the response is written, so that serial 1 is
        // pending when it comes in.
        h.PeerMessages(1);

        // A response to serial 1 with error 0x0302, cut inside the serial and inside the error code.
        byte[] response = PeerFrames.Response(1, 0x0302, [7, 8, 9]);
        // The response is [2, 1, 0, 2, 3, 7, 8, 9], cut into [2, 1], [0, 2], nothing and [3, 7, 8,
        // 9]. The empty slice still counts, so slices-left runs 4, 3, 2, 1.
        h.Peer.SendRaw([
            .. FramePeer.RawFrame(4, response.AsSpan(0, 2)),
            .. FramePeer.RawFrame(3, response.AsSpan(2, 2)),
            .. FramePeer.RawFrame(2, []),
            .. FramePeer.RawFrame(1, response.AsSpan(4)),
        ]);

        Result got = Eventually.Result(result.Task, "the response");
        Assert.Equal(0x0302, got.Err);
        Assert.Equal([7, 8, 9], got.Data);
    }

    [Fact]
    public void ServerPingIsAnsweredWithAPongOfTheSameSerial()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.SendPing(42);
        Assert.Equal([4, 42], Assert.Single(h.PeerMessages(1)));
    }

    [Fact]
    public void PingReportsTheLagAndPongLowersTheCounter()
    {
        using SessionHarness h = SessionHarness.Open();
        var lag = new TaskCompletionSource<int>();

        LoopThread.Run(() => h.Session.Ping(lag.SetResult));

        // int.MaxValue is what an unknown lag is reported as, so a measured one must stay below
        // it.
        Assert.InRange(Eventually.Result(lag.Task, "the lag"), 0, int.MaxValue - 1);
        // Read in a later loop job, by which time the pong has been handled in full.
        Assert.Equal(0, LoopThread.Run(() => h.Session.KeepAliveCounter));
    }

    [Fact]
    public void UnansweredPingsRaiseTheCounterAndAnyPongLowersItButNotBelowZero()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.AnswersPings = false;
        LoopThread.Run(() =>
        {
            h.Session.Ping(null);
            h.Session.Ping(null);
            h.Session.Ping(null);
        });
        h.PeerMessages(3);
        Assert.Equal(3, LoopThread.Run(() => h.Session.KeepAliveCounter));

        // Four pongs against a counter of 3: three bring it to 0 and the fourth must leave it
        // there. The counter falls although serial 200 matches no ping.
        for (int i = 0; i < 4; i++)
        {
            h.Peer.SendMessage(PeerFrames.Pong(200)); // a serial never sent
        }

        h.Peer.SendPush([1]);
        Eventually.True(() => h.Recorded.Pushes.Count == 1, "the push behind the pongs");
        Assert.Equal(0, LoopThread.Run(() => h.Session.KeepAliveCounter));
    }

    [Fact]
    public void PingOnAClosedSessionReportsUnknownLag()
    {
        using SessionHarness h = SessionHarness.Open();
        var lag = new TaskCompletionSource<int>();
        LoopThread.Run(() =>
        {
            h.Session.Close(SessionCloseReason.Stop);
            // The callback still runs on a closed session, so a caller waiting for the lag is not
            // left hanging.
            h.Session.Ping(lag.SetResult);
        });
        Assert.Equal(2147483647, Eventually.Result(lag.Task, "the lag"));
    }

    [Fact]
    public void RequestOnAClosedSessionFailsWith2()
    {
        using SessionHarness h = SessionHarness.Open();
        LoopThread.Run(() => h.Session.Close(SessionCloseReason.Stop));
        // The refusal comes through the callback with code 2, the same code a request gets when it
        // is too long to send.
        Assert.Equal(2, h.Request([1]).Err);
        Assert.False(h.Push([1]));
    }

    [Fact]
    public void ServerRequestIsAnsweredWithTheDispatchersResultThenItsCallback()
    {
        using SessionHarness h = SessionHarness.Open();
        object? handed = null;
        h.Recorded.Answer = data => new Result(9, [.. data, 0xEE]) { Callback = o => handed = o, CallbackData = "done" };

        h.Peer.SendRequest(0x0102, [5, 6]);

        // Serial 0x0102 comes back as 02 01, error 9 follows as 09 00, and then the request's own
        // data with 0xEE added by the handler.
        Assert.Equal([2, 0x02, 0x01, 9, 0, 5, 6, 0xEE], Assert.Single(h.PeerMessages(1)));
        Assert.Equal("done", LoopThread.Run(() => handed));
    }

    [Fact]
    public void AnswerGivenOnAnotherThreadIsSentFromTheLoop()
    {
        var capture = new CapturingDispatcher();
        using SessionHarness h = SessionHarness.Open(capture);
        h.Peer.SendRequest(4, [2]);
        Eventually.True(() => capture.Callback is not null, "the server request");

        capture.Callback!(new Result(0, [3])); // from the test thread, as a dispatcher handing work elsewhere would

        Assert.Equal([2, 4, 0, 0, 0, 3], Assert.Single(h.PeerMessages(1)));
    }

    [Theory]
    [InlineData(false)] // a dispatcher that raises
    [InlineData(true)] // no dispatcher at all: the default one refuses
    public void ServerRequestThatIsNotAnsweredNormallyGetsAnErrorCode(bool defaultDispatcher)
    {
        using RecordingLog log = RecordingLog.Install();
        using SessionHarness h = defaultDispatcher ? SessionHarness.Open(null) : SessionHarness.Open();
        if (!defaultDispatcher)
        {
            h.Recorded.Answer = _ => throw new InvalidOperationException("handler failed");
        }

        h.Peer.SendRequest(77, [1]);

        // 6 is the default dispatcher's refusal and 1 stands for a handler that threw; only the
        // second is logged as an exception.
        ushort code = defaultDispatcher ? (ushort)6 : (ushort)1;
        Assert.Equal([2, 77, 0, (byte)code, 0], Assert.Single(h.PeerMessages(1)));
        Assert.Equal(!defaultDispatcher, log.Has("Exception", "Pattern.Request"));
    }

    [Fact]
    public void SessionWithoutDispatcherWarnsOnOpenAndClose()
    {
        using RecordingLog log = RecordingLog.Install();
        // Leaving the block disposes the harness, which closes the session. The warning for that
        // may reach the log a little later, so it is waited for; the one for opening comes earlier
        // and is only checked.
        using (SessionHarness.Open(null))
        {
        }

        Eventually.True(() => log.Has("Warn", "You should override OnClose."), "the close warning");
        Assert.True(log.Has("Warn", "You should override OnOpen."));
    }

    [Fact]
    public void MalformedMessagesAreLoggedAndTheSessionStaysOpen()
    {
        using RecordingLog log = RecordingLog.Install();
        using SessionHarness h = SessionHarness.Open();

        h.Peer.SendMessage([2, 1, 0]); // a response too short for its error code
        h.Peer.SendMessage(PeerFrames.Response(77, 0, [1])); // a serial nobody asked for
        // Slices-left counts down properly from 2 to 1, so the framing is valid, but the joined
        // message lacks even a kind byte.
        h.Peer.SendRaw([.. FramePeer.RawFrame(2, []), .. FramePeer.RawFrame(1, [])]); // a message of no bytes
        h.Peer.SendMessage([5, (byte)'x']); // subjects from the server are ignored
        h.Peer.SendMessage([99]); // an unknown pattern
        h.Peer.SendPush([1]);

        Eventually.True(() => h.Recorded.Pushes.Count == 1, "the push behind the bad messages");
        Assert.True(h.Session.IsOpen);
        // Just two of the five bad messages count as exceptions in Dispatch; the serial nobody
        // asked for gives a warning instead.
        Assert.Equal(2, log.Count("Exception", "Dispatch"));
        Assert.True(log.Has("Warn", "77 not exist in request pool"));
    }

    [Fact]
    public void AnyMessageRefreshesTheTimeSinceTheLastResponse()
    {
        using SessionHarness h = SessionHarness.Open();
        // Long enough that a test thread held up by a loaded machine still reads the time before it grows back.
        Thread.Sleep(250);
        long before = LoopThread.Run(() => h.Session.ElapsedSinceLastResponse);
        Assert.True(before >= 250);

        h.Peer.SendMessage([7]); // a publication, ignored over TCP

        // Left alone, the elapsed time only grows, so a value below the earlier one shows that the
        // message reset it.
        Eventually.True(() => LoopThread.Run(() => h.Session.ElapsedSinceLastResponse) < before, "the refresh");
    }

    [Theory]
    [InlineData("stop", SessionCloseReason.Stop)]
    [InlineData("peer closes", SessionCloseReason.ClosedByRemotePeer)]
    [InlineData("peer resets", SessionCloseReason.ReadError)]
    [InlineData("empty package", SessionCloseReason.ReadError)] // a length field of 0
    [InlineData("length 4097", SessionCloseReason.PackError)]
    [InlineData("slices-left 0", SessionCloseReason.PackError)]
    [InlineData("slices-left repeats", SessionCloseReason.PackError)] // 3 then 3: a message that never ends
    [InlineData("slices-left skips", SessionCloseReason.PackError)]   // 3 then 1
    [InlineData("slices-left grows", SessionCloseReason.PackError)]   // 2 then 255
    [InlineData("send fails", SessionCloseReason.WriteError)]
    public void EachCauseClosesTheSessionOnceWithItsReason(string cause, SessionCloseReason reason)
    {
        using SessionHarness h = SessionHarness.Open();
        // Shows that the session is up and reading before the fault, and leaves one recorded push
        // for the final count.
        h.Peer.SendPush([1]);
        Eventually.True(() => h.Recorded.Pushes.Count == 1, "the first push");

        switch (cause)
        {
            case "stop": LoopThread.Run(() => h.Session.Close(SessionCloseReason.Stop)); break;
            case "peer closes": h.Peer.CloseConnection(); break;
            case "peer resets": h.Peer.CloseConnection(reset: true); break;
            case "empty package": h.Peer.SendRaw([0, 0, .. PeerFrames.Encode(PeerFrames.Push([2]))]); break;
            // 01 10 is 0x1001, or 4097, one above the length field of a full frame.
            case "length 4097": h.Peer.SendRaw([0x01, 0x10, 1, 0, .. PeerFrames.Encode(PeerFrames.Push([2]))]); break;
            case "slices-left 0": h.Peer.SendRaw([.. FramePeer.RawFrame(0, [0, 2]), .. PeerFrames.Encode(PeerFrames.Push([2]))]); break;
            // After a frame with 3 slices left the next must say 2. This case and the two below
            // each break that rule, and the session closes at the offending frame without waiting
            // for the message to end.
            case "slices-left repeats": h.Peer.SendRaw([.. FramePeer.RawFrame(3, [0]), .. FramePeer.RawFrame(3, [2]), .. FramePeer.RawFrame(1, [])]); break;
            case "slices-left skips": h.Peer.SendRaw([.. FramePeer.RawFrame(3, [0]), .. FramePeer.RawFrame(1, [2])]); break;
            case "slices-left grows": h.Peer.SendRaw([.. FramePeer.RawFrame(2, [0]), .. FramePeer.RawFrame(255, [2]), .. FramePeer.RawFrame(254, [])]); break;
            case "send fails":
                // Only the sending half is shut, so the push fails on its write while the receive
                // side has no fault of its own to report first.
                h.Session.UnderlineSocket!.Shutdown(SocketShutdown.Send);
                Assert.False(h.Push([1]));
                break;
        }

        h.WaitForClose();
        // A second close with another reason must neither call OnClose again nor replace the first
        // reason. The sleep and the empty job give a late socket event time to reach the loop and
        // be counted.
        LoopThread.Run(() => h.Session.Close(SessionCloseReason.ReadError));
        Thread.Sleep(50);
        LoopThread.Run(() => { });

        Assert.Equal([reason], h.Recorded.Closes.Select(c => c.Reason));
        Assert.Single(h.Recorded.Pushes); // nothing behind the fault is dispatched
        Assert.False(h.Session.IsOpen);
        Assert.Null(h.Session.UnderlineSocket);
    }

    [Fact]
    public void AnEndlessSliceTrainIsClosedBeforeItGrowsMemory()
    {
        // The peer may offer 256 MB while memory may grow by 64 MB, so a session that kept
        // collecting slices would break the second limit long before the train ran out.
        const long MaxSent = 256L << 20;
        const long MemoryBound = 64L << 20;
        using SessionHarness h = SessionHarness.Open();
        long before = GC.GetTotalMemory(forceFullCollection: true);
        byte[] slice = new byte[LibrarySettings.SliceSize];
        long sent = 0;

        // Counted down from 255 to 2, then 2 again and again: the message never finishes.
        for (int i = 0; sent < MaxSent; i++)
        {
            // Slices-left falls from 255 at i = 0 to 2 at i = 253; i = 254 sends 2 again, the
            // first break in the countdown. A false from SendRaw ends the train, and is the
            // expected way out of the loop.
            if (!h.Peer.SendRaw(FramePeer.RawFrame((byte)Math.Max(2, 255 - i), slice)))
            {
                break;
            }

            // The 3 is the header: two length bytes and the slices-left byte.
            sent += slice.Length + 3;
        }

        h.WaitForClose();
        LoopThread.Run(() => { });
        // Measured after the close has been reported and the loop has run its queued jobs, with a
        // forced collection so that garbage is not counted as growth.
        long grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.Equal([SessionCloseReason.PackError], h.Recorded.Closes.Select(c => c.Reason));
        Assert.True(sent < MaxSent, "the peer could send its whole train");
        Assert.True(grown < MemoryBound, $"memory grew by {grown >> 20} MB");
        Assert.Empty(h.Recorded.Pushes);
    }

    [Fact]
    public void CloseBeforeStartDoesNothing()
    {
        var dispatcher = new RecordingDispatcher();
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var session = new Session(socket, 3, dispatcher);

        // Start has not been called, so Close reports nothing and leaves the socket in place; the
        // test still owns that socket and disposes it through its using.
        LoopThread.Run(() => session.Close(SessionCloseReason.Stop));
        LoopThread.Run(() => { });

        Assert.Empty(dispatcher.Events);
        Assert.Same(socket, session.UnderlineSocket);
        Assert.Equal("Session:3", session.Name);
    }

    [Fact]
    public void PendingRequestsAreDroppedSilentlyWhenTheSessionCloses()
    {
        using SessionHarness h = SessionHarness.Open();
        h.Peer.Silent = true;
        int called = 0;
        // The callback is not run with an error when the session closes, so a caller cannot count
        // on an answer to each request it sent.
        LoopThread.Run(() => h.Session.Request([1], _ => called++));
        h.PeerMessages(1);

        h.Peer.CloseConnection();
        h.WaitForClose();

        // Read in a loop job after OnClose was seen, so a callback run by the close itself would
        // be counted.
        Assert.Equal(0, LoopThread.Run(() => called));
    }

    private static byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        // Seeded with the length, so a given size yields the same bytes on each run and a failure
        // can be repeated.
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    private sealed class CapturingDispatcher : DefaultDispatcher
    {
        /// <summary>
        /// Set on the loop and polled by the test thread, hence volatile.
        /// </summary>
        public volatile Action<Result>? Callback;

        /// <summary>
        /// Keeps the callback without calling it, so the server's request stays open until the test
        /// answers it.
        /// </summary>
        public override void OnRequest(Session session, byte[] data, Action<Result> cb) => Callback = cb;

        public override void OnOpen(Session session)
        {
        }

        public override void OnClose(Session session, SessionCloseReason reason)
        {
        }
    }
}
