// Fixed settings of the message library, each with the reason for its value.
namespace mom;

public static class LibrarySettings
{
    /// Length of a loop turn's job phase and of each wait for a job: bounds the timers' lag while idle.
    public const int LoopPeriod = 10;

    /// How long the loop spins for a next job after one before it sleeps: a loopback round trip, so a reply
    /// and the request that follows an answer need no kernel wake-up; an idle loop does not spin.
    public const int SpinMicroseconds = 100;

    /// Pause instructions between two looks at the queue while spinning (well under a microsecond).
    public const int SpinBatch = 20;

    /// The drain after Stop ends when no job arrives for this many periods.
    public const int DrainPeriods = 10;

    /// Largest frame length: one slice of 4095 bytes plus its slices-left byte.
    public const ushort PackageMaxSize = 4096;

    /// A session's receive buffer: many frames per receive, so a large message costs few socket calls.
    public const ushort ReceiveBufferSize = ushort.MaxValue;

    /// Largest slice of a message in one frame.
    public const int SliceSize = PackageMaxSize - 1;

    /// The slices-left byte counts at most this many frames per message.
    public const int MaxSlices = byte.MaxValue;

    /// Send records kept for reuse across all sessions.
    public const int SendPoolSize = 128;

    /// A send record keeps its frame buffer for reuse only up to this size, so a rare huge message does not pin memory.
    public const int SendBufferKeepSize = 80 * 1024;

    /// Bytes of used packages a session keeps for reuse: enough for a 64 KB message in flight, small per session.
    public const int SparePackageBytes = 128 * 1024;

    /// Receives that completed at once are handled in the same job up to this many times, then the loop gets a turn.
    public const int InlineReceives = 16;

    /// Lag reported for a ping that could not be sent.
    public const int LagUnknown = int.MaxValue;
}
