// Why a session closed; the value names are what scripts receive.
namespace mom;

public enum SessionCloseReason
{
    /// The client's own Stop.
    Stop = 0,

    /// The peer ended the stream, or stopped answering pings.
    ClosedByRemotePeer = 1,

    /// A receive failed, or a received package could not be dispatched.
    ReadError = 2,

    /// A send failed.
    WriteError = 3,

    /// The stream broke the framing.
    PackError = 4,

    /// Reserved.
    Replaced = 5,
}
