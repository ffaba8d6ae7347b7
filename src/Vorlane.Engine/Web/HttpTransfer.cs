// The engine's web request: one GET or POST over HttpClient with time-outs, abort, progress and an optional download receiver.
// Set up and sent from any thread; the transfer itself runs on pool threads and publishes its state last.
namespace Vorlane.Engine.Web;

public sealed partial class HttpTransfer : IDisposable
{
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile int _state;
    private long _downloadedBytes;
    private long _uploadedBytes;
    private HttpClient? _ownClient;
    private bool _disposed;

    /// <summary>Creates a transfer of url with method ("GET", "POST"…); the url must be absolute http or https.</summary>
    public HttpTransfer(string url, string method = "GET")
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"not an absolute http or https url: {url}", nameof(url));
        }
        Url = uri;
        Method = method;
    }

    public Uri Url { get; }

    public string Method { get; }

    /// <summary>Connect time-out; null uses <see cref="WebSettings.DefaultConnectTimeout"/>.</summary>
    public TimeSpan? ConnectTimeout { get; set; }

    /// <summary>Time-out of the whole transfer, body included; null uses <see cref="WebSettings.DefaultTimeout"/>.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>Form body; when set it wins over <see cref="RawBody"/>.</summary>
    public WebForm? Form { get; set; }

    /// <summary>Raw body, sent as application/octet-stream.</summary>
    public byte[]? RawBody { get; set; }

    /// <summary>Receives the body instead of the answer's buffer.</summary>
    public DownloadReceiver? Receiver { get; set; }

    /// <summary>Disposes <see cref="Receiver"/> when this transfer is disposed.</summary>
    public bool DisposeReceiverOnDispose { get; set; }

    /// <summary>Decides on server certificates instead of the default check.</summary>
    public CertificateHandler? CertificateHandler { get; set; }

    /// <summary>Called once on the transfer thread when the transfer has ended, whatever the outcome.</summary>
    public Action<HttpTransfer>? Ended { get; set; }

    public HttpTransferState State => (HttpTransferState)_state;

    /// <summary>True once the transfer has ended (finished or failed).</summary>
    public bool IsDone => _state > (int)HttpTransferState.Processing;

    /// <summary>The failure text of an Error end (the transport's message or a receiver's refusal); null otherwise.</summary>
    public string? FailureMessage { get; private set; }

    /// <summary>The answer once its head arrived; null before, and for transfers that never got one.</summary>
    public HttpAnswer? Answer { get; private set; }

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>The body length announced by the answer; 0 while unknown.</summary>
    public long ExpectedLength { get; private set; }

    public long UploadedBytes => Interlocked.Read(ref _uploadedBytes);

    public long UploadLength { get; private set; }

    /// <summary>Downloaded / expected, 0 while the length is unknown.</summary>
    public float DownloadProgress => ExpectedLength > 0 ? (float)((double)DownloadedBytes / ExpectedLength) : 0f;

    /// <summary>Uploaded / upload length, 0 while there is nothing to upload.</summary>
    public float UploadProgress => UploadLength > 0 ? (float)((double)UploadedBytes / UploadLength) : 0f;

    /// <summary>Completes when the transfer has ended.</summary>
    public Task Completion => _ended.Task;

    /// <summary>Adds or replaces a request header.</summary>
    public void SetRequestHeader(string name, string value)
    {
        ThrowIfStarted();
        _headers[name] = value;
    }

    /// <summary>Answers a request header set earlier, null when none.</summary>
    public string? GetRequestHeader(string name) => _headers.TryGetValue(name, out var v) ? v : null;

    /// <summary>Starts the transfer; a transfer is sent once.</summary>
    public HttpTransfer Send()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (Interlocked.CompareExchange(ref _state, (int)HttpTransferState.Queued, (int)HttpTransferState.Initial) != (int)HttpTransferState.Initial)
        {
            throw new InvalidOperationException("a transfer is sent only once");
        }
        if (CertificateHandler != null)
        {
            CertificateHandler.Host = Url.IdnHost;
            var handler = CertificateHandler;
            _ownClient = WebClients.Create(null, (certificate, _, _) => certificate != null && handler.ValidateCertificate(certificate.GetRawCertData()));
        }
        _ = Task.Run(RunAsync);
        return this;
    }

    /// <summary>Stops the transfer; one that has not started ends at once as aborted.</summary>
    public void Abort()
    {
        if (Interlocked.CompareExchange(ref _state, (int)HttpTransferState.Aborted, (int)HttpTransferState.Initial) == (int)HttpTransferState.Initial)
        {
            EndNotify();
            return;
        }
        try
        {
            _abort.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Already disposed: nothing left to stop.
        }
    }

    /// <summary>Aborts a running transfer and releases it (and its receiver when asked).</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Abort();
        if (DisposeReceiverOnDispose)
        {
            Receiver?.Dispose();
        }
        // The own client goes once the transfer thread has let go of it.
        var own = _ownClient;
        if (own != null)
        {
            _ = _ended.Task.ContinueWith(_ => own.Dispose(), TaskScheduler.Default);
        }
    }

    private void ThrowIfStarted()
    {
        if (_state != (int)HttpTransferState.Initial)
        {
            throw new InvalidOperationException("the transfer has already started");
        }
    }
}
