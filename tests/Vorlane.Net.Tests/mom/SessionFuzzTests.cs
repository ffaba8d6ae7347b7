// Random, truncated and corrupted streams from the peer: the session either stays open or closes once with a
// framing or read failure, never dispatches a push twice, and dispatches nothing after it closed.
using System.Buffers.Binary;
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Feeds a session damaged or interrupted traffic and checks the order and number of its dispatcher
/// calls. One test sends seeded random streams followed by a marker push, then closes the
/// connection from the peer's side; the other closes the session from the test thread while the
/// peer is still sending. OrderedDispatcher records on the loop and the test thread polls it. An
/// empty LoopThread.Run before the asserts lets jobs that are already queued finish first.
/// </summary>
public sealed class SessionFuzzTests
{
    /// <summary>
    /// Tells a push built here from random bytes that happen to parse as one; the four bytes after
    /// it are the id.
    /// </summary>
    private static readonly byte[] Magic = "FUZZPUSH"u8.ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void CorruptStreamsNeverBreakTheSession(int seed)
    {
        using RecordingLog log = RecordingLog.Install();
        // One generator serves all eight rounds, so a round's stream depends on the rounds before
        // it, and a seed must be replayed from its first round.
        var random = new Random(seed);
        for (int round = 0; round < 8; round++)
        {
            var dispatcher = new OrderedDispatcher();
            using SessionHarness h = SessionHarness.Open(dispatcher);
            byte[] stream = Stream(random, out int pushes);
            h.Peer.SendPieces(stream, Cuts(random, stream.Length));
            h.Peer.SendPush([.. Magic, .. BitConverter.GetBytes(-1)]); // marks the end of the stream, if it gets through
            // A truncated frame can swallow the marker and leave the session waiting for more
            // bytes, so running out of time here is no failure; closing the connection next forces
            // an end.
            bool settled = Eventually.Wait(() => dispatcher.Closed || dispatcher.SawEnd, TimeSpan.FromSeconds(3));
            h.Peer.CloseConnection();
            Eventually.True(() => dispatcher.Closed, "the close after the stream");
            LoopThread.Run(() => { });

            Assert.True(settled || dispatcher.Closed);
            Assert.Equal(1, dispatcher.CloseCount);
            Assert.Contains(dispatcher.FirstReason, new[]
            {
                SessionCloseReason.PackError, SessionCloseReason.ReadError, SessionCloseReason.ClosedByRemotePeer,
            });
            Assert.Equal(dispatcher.Ids.Distinct().Count(), dispatcher.Ids.Count);
            Assert.False(dispatcher.DispatchedAfterClose);
            // Damage may swallow valid pushes, so only the upper limit is fixed. The filter drops
            // the marker's id of -1, as ids in the stream start at 0.
            Assert.InRange(dispatcher.Ids.Count(id => id >= 0), 0, pushes);
        }
    }

    [Fact]
    public void CloseFromAnotherThreadDuringTrafficIsClean()
    {
        using RecordingLog log = RecordingLog.Install();
        // Push i carries i * 10 filler bytes, so frame ends fall at uneven places; the longest has
        // 3002 data bytes and still fits one frame.
        byte[] burst = System.Linq.Enumerable.Range(0, 300)
            .SelectMany(i => PeerFrames.Encode(PeerFrames.Push([.. Magic, .. BitConverter.GetBytes(i), .. new byte[i * 10]])))
            .ToArray();
        for (int round = 0; round < 10; round++)
        {
            var dispatcher = new OrderedDispatcher();
            using SessionHarness h = SessionHarness.Open(dispatcher);
            var sender = new Thread(() => h.Peer.SendPieces(burst, 5000, 20000, 60000));
            sender.Start();
            // Waits for at least 1 push in round 0 and 91 in round 9, so the close lands at a
            // different depth of the burst each time.
            Eventually.True(() => dispatcher.Ids.Count > round * 10, "some pushes");

            h.Session.Close(SessionCloseReason.ReadError); // from the test thread, not the loop
            Assert.True(sender.Join(Eventually.Timeout));
            Eventually.True(() => dispatcher.Closed, "the close");
            LoopThread.Run(() => { });

            Assert.Equal(1, dispatcher.CloseCount);
            Assert.False(dispatcher.DispatchedAfterClose);
            // The close may cut the burst short, but what was dispatched must be 0, 1, 2 and so on
            // without a gap.
            Assert.Equal(System.Linq.Enumerable.Range(0, dispatcher.Ids.Count), dispatcher.Ids);
        }

        Assert.Empty(log.At("Exception"));
        Assert.Empty(log.At("Fatal"));
    }

    // Valid pushes with unique ids, mixed with garbage, truncated frames and wrong slices-left bytes.
    private static byte[] Stream(Random random, out int pushes)
    {
        var output = new MemoryStream();
        pushes = 0;
        for (int part = 0; part < 30; part++)
        {
            int kind = random.Next(10);
            if (kind < 6)
            {
                // At most 6011 data bytes, so some of these pushes span two frames.
                byte[] data = [.. Magic, .. BitConverter.GetBytes(pushes++), .. Bytes(random, random.Next(0, 6000))];
                output.Write(PeerFrames.Encode(PeerFrames.Push(data)));
            }
            else if (kind == 6)
            {
                output.Write(Bytes(random, random.Next(1, 50)));
            }
            else if (kind == 7)
            {
                byte[] frames = PeerFrames.Encode(PeerFrames.Push(Bytes(random, random.Next(1, 5000))));
                // Next excludes its upper bound, so at least one byte is missing and the following
                // part is taken as the rest of this message.
                output.Write(frames, 0, random.Next(1, frames.Length));
            }
            else if (kind == 8)
            {
                output.Write(FramePeer.RawFrame((byte)random.Next(0, 4), Bytes(random, random.Next(0, 100))));
            }
            else
            {
                var length = new byte[2];
                // Starts one above 4096, the length field of a full frame.
                BinaryPrimitives.WriteUInt16LittleEndian(length, (ushort)random.Next(4097, 65536));
                output.Write(length);
            }
        }

        return output.ToArray();
    }

    /// <summary>
    /// Gives 0 to 11 ascending cut points without duplicates, each between 1 and length - 1, so no
    /// piece is empty.
    /// </summary>
    private static int[] Cuts(Random random, int length) =>
        System.Linq.Enumerable.Range(0, random.Next(0, 12)).Select(_ => random.Next(1, length)).Distinct().Order().ToArray();

    private static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    // Records push ids in order and whether anything arrived after the close; loop thread only.
    private sealed class OrderedDispatcher : IDispatcher
    {
        /// <summary>
        /// Filled on the loop; Ids copies it there too, so the test thread does not read the list
        /// while it grows.
        /// </summary>
        private readonly List<int> _ids = new();
        private int _closes;

        public bool Closed => Volatile.Read(ref _closes) > 0;

        public int CloseCount => Volatile.Read(ref _closes);

        public SessionCloseReason FirstReason { get; private set; }

        public bool SawEnd { get; private set; }

        public bool DispatchedAfterClose { get; private set; }

        public IReadOnlyList<int> Ids => LoopThread.Run(() => _ids.ToArray());

        public void OnPush(Session session, byte[] data)
        {
            DispatchedAfterClose |= Closed;
            // The length check comes first, as the slice and the id read would throw on shorter
            // data.
            if (data.Length >= Magic.Length + 4 && data.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            {
                int id = BitConverter.ToInt32(data, Magic.Length);
                SawEnd |= id == -1;
                _ids.Add(id);
            }
        }

        public void OnRequest(Session session, byte[] data, Action<Result> cb) => DispatchedAfterClose |= Closed;

        public void OnClose(Session session, SessionCloseReason reason)
        {
            // The count rises before the reason is stored, so a test that has just seen Closed
            // must let a loop job pass before it reads FirstReason.
            if (Interlocked.Increment(ref _closes) == 1)
            {
                FirstReason = reason;
            }
        }

        public void OnOpen(Session session)
        {
        }

        public void OnError(string msg)
        {
        }
    }
}
