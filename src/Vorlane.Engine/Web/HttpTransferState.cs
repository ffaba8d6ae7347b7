// Life stages of an engine web transfer, in the order a transfer can reach them.
namespace Vorlane.Engine.Web;

public enum HttpTransferState
{
    Initial = 0,
    Queued = 1,
    Processing = 2,
    /// <summary>An answer arrived (whatever its status).</summary>
    Finished = 3,
    Error = 4,
    Aborted = 5,
    ConnectionTimedOut = 6,
    TimedOut = 7,
}
