// Script-facing web request: a GET, a form POST or a raw POST with time-outs, progress and a state-based error text.
// Created and read on the main thread; the transfer runs on pool threads and its callback is handed to the main thread.
using System.Collections;
using System.Text;
using System.Web;
using Vorlane.Engine;
using Vorlane.Engine.Web;

namespace Vorlane.Net.Http;

public sealed class HevroWWW : IEnumerator
{
    private HttpTransfer? _httpRequest;

    /// <summary>A GET of url.</summary>
    public HevroWWW(string url)
    {
        _httpRequest = new HttpTransfer(url, "GET");
    }

    /// <summary>A POST of url carrying the form's fields and parts.</summary>
    public HevroWWW(string url, HevroWWWForm form)
    {
        _httpRequest = new HttpTransfer(url, "POST");
        form.SetForm(_httpRequest);
    }

    /// <summary>A POST of url with postData as the raw body.</summary>
    public HevroWWW(string url, byte[] postData)
    {
        _httpRequest = new HttpTransfer(url, "POST") { RawBody = postData };
    }

    /// <summary>A POST of url carrying an engine form, checked like every other request.</summary>
    public HevroWWW(string url, WebForm form)
    {
        _httpRequest = new HttpTransfer(url, "POST") { Form = form };
    }

    /// <summary>The request; fails after <see cref="Dispose"/>.</summary>
    public HttpTransfer m_httpRequest => _httpRequest ?? throw new ObjectDisposedException(nameof(HevroWWW));

    /// <summary>Connect time-out in seconds.</summary>
    public double ConnectTimeout
    {
        set => m_httpRequest.ConnectTimeout = TimeSpan.FromSeconds(value);
    }

    /// <summary>Overall time-out in seconds, body included.</summary>
    public double timeout
    {
        set => m_httpRequest.Timeout = TimeSpan.FromSeconds(value);
    }

    /// <summary>Called with (request, answer) on the main thread when the request has ended.</summary>
    public Action<HttpTransfer, HttpAnswer?>? Callback
    {
        set
        {
            var request = m_httpRequest;
            request.Ended = value == null ? null : ended =>
            {
                void Run() => value(ended, ended.Answer);
                if (HttpSettings.RunOnMainThread is { } post)
                {
                    post(Run);
                }
                else
                {
                    Run();
                }
            };
        }
    }

    /// <summary>Starts the request and answers it, or null after <see cref="Dispose"/>.</summary>
    public HttpTransfer? Send() => _httpRequest?.Send();

    /// <summary>Aborts the request when there is one.</summary>
    public void Abort() => _httpRequest?.Abort();

    /// <summary>Disposes the request and forgets it.</summary>
    public void Dispose()
    {
        _httpRequest?.Dispose();
        _httpRequest = null;
    }

    public bool isDone => (int)m_httpRequest.State > (int)HttpTransferState.Processing;

    /// <summary>Null while running or after a success status; otherwise the reason text or a fixed text per failure.</summary>
    public string? error
    {
        get
        {
            var request = m_httpRequest;
            return request.State switch
            {
                HttpTransferState.Initial or HttpTransferState.Queued or HttpTransferState.Processing => null,
                HttpTransferState.Finished => request.Answer is { IsSuccess: false } answer ? answer.Reason : null,
                HttpTransferState.Error => "Request Finished with Error! ",
                HttpTransferState.Aborted => "Request Aborted!",
                HttpTransferState.ConnectionTimedOut => "Connection Timed Out!",
                HttpTransferState.TimedOut => "Processing the request Timed Out!",
                _ => "Request Unknown Error",
            };
        }
    }

    /// <summary>The answer's body; null while there is none.</summary>
    public byte[]? bytes => m_httpRequest.Answer?.Data;

    /// <summary>The answer's body as text (its charset, else UTF-8); null while there is none.</summary>
    public string? text => m_httpRequest.Answer?.Text;

    /// <summary>The answer's body as a PNG texture; null while there is none or when it is not a PNG.</summary>
    public Texture? texture => m_httpRequest.Answer?.Data is { } data ? Texture.FromPng(m_httpRequest.Url.AbsolutePath, data, out _) : null;

    public long bytesDownloaded => m_httpRequest.DownloadedBytes;

    /// <summary>Downloaded / expected length; 0 while the length is unknown.</summary>
    public float progress => m_httpRequest.DownloadProgress;

    /// <summary>Uploaded / upload length; 0 while there is nothing to upload.</summary>
    public float uploadProgress => m_httpRequest.UploadProgress;

    /// <summary>Always null: a routine yields this object only to wait for its end.</summary>
    public object? Current => null;

    /// <summary>True while the request has not ended.</summary>
    public bool MoveNext() => (int)m_httpRequest.State < (int)HttpTransferState.Finished;

    public void Reset() => throw new NotImplementedException();

    /// <summary>Form-style URL escaping (blank as "+"), UTF-8 unless an encoding is given.</summary>
    public static string EscapeURL(string s) => EscapeURL(s, Encoding.UTF8);

    public static string EscapeURL(string s, Encoding e) => HttpUtility.UrlEncode(s, e);

    public static string UnEscapeURL(string s) => UnEscapeURL(s, Encoding.UTF8);

    public static string UnEscapeURL(string s, Encoding e) => HttpUtility.UrlDecode(s, e);
}
