// Outcome of a request: the error code and the payload; also the answer a dispatcher gives to a server request.
namespace mom;

public sealed class Result
{
    public Result(ushort err)
    {
        Err = err;
    }

    public Result(ushort err, byte[]? data)
    {
        Err = err;
        Data = data;
    }

    /// Error code: 0 success, the library's codes (see ResultCode) or the server's own.
    public ushort Err { get; }

    /// Payload; absent for local failures.
    public byte[]? Data { get; }

    /// Called with CallbackData once the response to a server request has been handed to the send path.
    public Action<object?>? Callback { get; init; }

    public object? CallbackData { get; set; }
}
