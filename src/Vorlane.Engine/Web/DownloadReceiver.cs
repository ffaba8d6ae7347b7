// Base of the scriptable download receivers: a transfer hands them the answer's head, its length and each body block.
// All calls come from the transfer's thread, in order, never concurrently.
namespace Vorlane.Engine.Web;

public abstract class DownloadReceiver : IDisposable
{
    private bool _disposed;

    /// <summary>Creates a receiver that takes the body in blocks of at most bufferSize bytes.</summary>
    protected DownloadReceiver(int bufferSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bufferSize, 1);
        BufferSize = bufferSize;
    }

    /// <summary>Largest block handed to <see cref="ReceiveData"/>.</summary>
    public int BufferSize { get; }

    /// <summary>Sees the answer's status and headers before any body; a non-null answer refuses the body with that reason.</summary>
    public virtual string? ReceiveAnswer(HttpAnswer answer) => null;

    /// <summary>Told the body length this answer announces; not called when the server sends none.</summary>
    public virtual void ReceiveContentLength(long length)
    {
    }

    /// <summary>Takes the first length bytes of block; false stops the transfer.</summary>
    public abstract bool ReceiveData(byte[] block, int length);

    /// <summary>Told that the transfer ended: succeeded is true when the whole body arrived.</summary>
    public virtual void CompleteContent(bool succeeded)
    {
    }

    /// <summary>Releases what the receiver holds; called once.</summary>
    protected virtual void OnDispose()
    {
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        OnDispose();
        GC.SuppressFinalize(this);
    }
}
