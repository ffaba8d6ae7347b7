// The transfer thread of HttpTransfer: sends, reads the head and the body in blocks, classifies the outcome.
using System.Net.Http.Headers;

namespace Vorlane.Engine.Web;

public sealed partial class HttpTransfer
{
    private async Task RunAsync()
    {
        _state = (int)HttpTransferState.Processing;
        var final = HttpTransferState.Error;
        using var timer = new CancellationTokenSource();
        TimeSpan limit = Timeout ?? WebSettings.DefaultTimeout;
        try
        {
            if (limit != System.Threading.Timeout.InfiniteTimeSpan)
            {
                timer.CancelAfter(limit);
            }
            using var linked = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, timer.Token);
            using var request = BuildRequest();
            var client = _ownClient ?? WebClients.Shared;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            var answer = ReadHead(response);
            ExpectedLength = answer.ContentLength ?? 0;
            Answer = answer;
            final = await ReadBodyAsync(response, answer, linked.Token).ConfigureAwait(false);
        }
        catch (Exception ex)
        {
            final = _abort.IsCancellationRequested ? HttpTransferState.Aborted
                : timer.IsCancellationRequested ? HttpTransferState.TimedOut
                : WebClients.IsConnectTimeout(ex) ? HttpTransferState.ConnectionTimedOut
                : HttpTransferState.Error;
            if (final == HttpTransferState.Error)
            {
                FailureMessage = ex.Message;
            }
            Receiver?.CompleteContent(false);
        }
        if (final != HttpTransferState.Finished && _abort.IsCancellationRequested)
        {
            final = HttpTransferState.Aborted; // a receiver closed by the abort must not turn it into an error
        }
        _state = (int)final;
        EndNotify();
    }

    private async Task<HttpTransferState> ReadBodyAsync(HttpResponseMessage response, HttpAnswer answer, CancellationToken cancellation)
    {
        var receiver = Receiver;
        if (receiver != null)
        {
            string? refusal = receiver.ReceiveAnswer(answer);
            if (refusal != null)
            {
                FailureMessage = refusal;
                receiver.CompleteContent(false);
                return HttpTransferState.Error;
            }
            if (answer.ContentLength is long length)
            {
                receiver.ReceiveContentLength(length);
            }
        }
        using var body = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        byte[] block = new byte[receiver?.BufferSize ?? WebSettings.ReadBlockBytes];
        var kept = receiver == null ? new MemoryStream(answer.ContentLength is > 0 and < int.MaxValue ? (int)answer.ContentLength : 0) : null;
        int n;
        while ((n = await body.ReadAsync(block, cancellation).ConfigureAwait(false)) > 0)
        {
            if (receiver != null && !receiver.ReceiveData(block, n))
            {
                FailureMessage = "the download receiver stopped the transfer";
                receiver.CompleteContent(false);
                return HttpTransferState.Error;
            }
            kept?.Write(block, 0, n);
            Interlocked.Add(ref _downloadedBytes, n);
        }
        if (kept != null)
        {
            answer.Data = kept.ToArray();
        }
        receiver?.CompleteContent(true);
        return HttpTransferState.Finished;
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(new HttpMethod(Method), Url);
        request.Options.Set(WebClients.ConnectTimeoutOption, ConnectTimeout ?? WebSettings.DefaultConnectTimeout);
        HttpContent? content = Form?.ToContent();
        if (content == null && RawBody != null)
        {
            content = new ByteArrayContent(RawBody);
            content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        }
        if (content != null)
        {
            request.Content = new CountingContent(content, this);
        }
        foreach (var (name, value) in _headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return request;
    }

    private static HttpAnswer ReadHead(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var header in response.Headers.Concat(response.Content.Headers))
        {
            headers[header.Key] = string.Join(", ", header.Value);
        }
        return new HttpAnswer((int)response.StatusCode, response.ReasonPhrase ?? "", headers,
            response.Content.Headers.ContentLength, response.Content.Headers.ContentType?.CharSet);
    }

    // The callback runs before Completion is signalled, so whoever awaits Completion sees its effects.
    private void EndNotify()
    {
        try
        {
            Ended?.Invoke(this);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "web transfer end callback");
        }
        _ended.TrySetResult();
    }

    internal void CountUpload(long bytes) => Interlocked.Add(ref _uploadedBytes, bytes);

    internal void SetUploadLength(long bytes) => UploadLength = bytes;
}
