// One launcher's share of starting the network loop: its first Init starts the loop unless the other launcher
// already did, and it remembers the thread only when it was this launcher's call that started it. Main thread.
namespace IO;

internal sealed class LoopStart
{
    private bool _isInit;

    /// <summary>The network loop thread, when this launcher started it.</summary>
    public Thread? StartedThread { get; private set; }

    public void Init()
    {
        if (_isInit)
        {
            return;
        }
        _isInit = true;
        StartedThread = NetworkLoop.Start();
    }
}
