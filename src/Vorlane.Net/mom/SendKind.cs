// What a send record reports its outcome to.
namespace mom;

internal enum SendKind
{
    /// A callback of the send outcome, or nothing.
    Plain,

    /// The pending request of the record's serial, which hears failures only.
    Request,

    /// The pending ping of the record's serial, which hears failures only.
    Ping,
}
