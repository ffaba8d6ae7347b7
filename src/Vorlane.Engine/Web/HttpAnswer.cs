// The answer of a finished web transfer: status line, headers and (unless a receiver took it) the body.
// Built on the transfer thread, read-only afterwards.
using System.Text;

namespace Vorlane.Engine.Web;

public sealed class HttpAnswer
{
    internal HttpAnswer(int statusCode, string reason, IReadOnlyDictionary<string, string> headers, long? contentLength, string? charset)
    {
        StatusCode = statusCode;
        Reason = reason;
        Headers = headers;
        ContentLength = contentLength;
        Charset = charset;
    }

    public int StatusCode { get; }

    /// <summary>The reason text of the status line ("Not Found").</summary>
    public string Reason { get; }

    /// <summary>Answer and content headers, names compared without case, several values joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The announced body length, null when the server sent none.</summary>
    public long? ContentLength { get; }

    /// <summary>The charset of the content type, when one was given.</summary>
    public string? Charset { get; }

    public bool IsSuccess => StatusCode is >= 200 and <= 299;

    /// <summary>The body, or null when a download receiver consumed it.</summary>
    public byte[]? Data { get; internal set; }

    /// <summary>The body as text in the announced charset, UTF-8 otherwise; null without a body.</summary>
    public string? Text => Data == null ? null : TextEncoding.GetString(Data);

    private Encoding TextEncoding
    {
        get
        {
            try
            {
                return Charset == null ? Encoding.UTF8 : Encoding.GetEncoding(Charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                return Encoding.UTF8;
            }
        }
    }
}
