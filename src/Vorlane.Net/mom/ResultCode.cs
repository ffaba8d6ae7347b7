// The error codes the library and its users put in a Result; other values are the server's.
namespace mom;

public static class ResultCode
{
    public const ushort Success = 0;

    /// Sent as the response error when the dispatcher's request handler failed.
    public const ushort HandlerFailed = 1;

    /// The request could not be sent.
    public const ushort SendFailed = 2;

    /// The request data was missing or empty.
    public const ushort EmptyRequest = 4;

    /// The next request serial is still waiting for its response.
    public const ushort SerialPending = 5;

    /// The dispatcher does not answer server requests.
    public const ushort NotAnswered = 6;

    /// The launcher has no session for the tag.
    public const ushort NoSession = 8;
}
