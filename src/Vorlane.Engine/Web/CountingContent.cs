// Wraps a request body so the transfer can report upload progress; runs on the transfer thread.
using System.Net;

namespace Vorlane.Engine.Web;

internal sealed class CountingContent : HttpContent
{
    private const int CopyBlockBytes = 16 * 1024;

    private readonly HttpContent _inner;
    private readonly HttpTransfer _owner;

    public CountingContent(HttpContent inner, HttpTransfer owner)
    {
        _inner = inner;
        _owner = owner;
        foreach (var header in inner.Headers)
        {
            Headers.TryAddWithoutValidation(header.Key, header.Value);
        }
        if (inner.Headers.ContentLength is long length)
        {
            owner.SetUploadLength(length);
        }
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        using var source = await _inner.ReadAsStreamAsync().ConfigureAwait(false);
        byte[] block = new byte[CopyBlockBytes];
        int n;
        while ((n = await source.ReadAsync(block).ConfigureAwait(false)) > 0)
        {
            await stream.WriteAsync(block.AsMemory(0, n)).ConfigureAwait(false);
            _owner.CountUpload(n);
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = _inner.Headers.ContentLength ?? -1;
        return length >= 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _inner.Dispose();
        }
        base.Dispose(disposing);
    }
}
