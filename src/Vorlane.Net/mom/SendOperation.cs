// A pooled send record: the socket operation, the frame buffer it sends from, and whom to tell the outcome.
// Filled and finished on the loop thread; its completion arrives on a socket thread and is posted back as a job.
using System.Net.Sockets;

namespace mom;

public sealed class SendOperation : SocketAsyncEventArgs, IJob
{
    private byte[] _frames = [];

    public SendOperation()
    {
        Completed += (_, e) => ((SendOperation)e).Owner?.OnSendCompleted((SendOperation)e);
    }

    internal Session? Owner { get; private set; }

    internal SendKind Kind { get; private set; }

    internal Action<bool>? Callback { get; private set; }

    internal ushort Serial { get; private set; }

    /// The frame buffer, grown to hold at least size bytes.
    internal byte[] Reserve(int size)
    {
        if (_frames.Length < size)
        {
            _frames = new byte[size];
        }

        return _frames;
    }

    internal void Prepare(Session owner, SendKind kind, Action<bool>? callback, ushort serial, int size)
    {
        Owner = owner;
        Kind = kind;
        Callback = callback;
        Serial = serial;
        SetBuffer(_frames, 0, size);
    }

    /// Forgets the owner and callback; drops a frame buffer too large to keep.
    internal void Clear()
    {
        Owner = null;
        Callback = null;
        UserToken = null;
        if (_frames.Length > LibrarySettings.SendBufferKeepSize)
        {
            _frames = [];
            SetBuffer(null, 0, 0);
        }
    }

    void IJob.Do() => Owner?.FinishSend(this, SocketError == SocketError.Success);
}
