// Handlers other layers add to a frame phase, run in the order added. A failing handler is
// logged and the frame goes on. Main thread.
namespace Vorlane.Engine;

internal sealed class PhaseHandlers
{
    // Each phase's handlers as an array that adding and removing replace, never change: a run goes
    // through the array it started with, so changes made by a handler count from the next run, and a
    // frame allocates nothing.
    private readonly Dictionary<FramePhase, Action[]> _handlers = [];

    public void Add(FramePhase phase, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers[phase] = _handlers.TryGetValue(phase, out var list) ? [.. list, handler] : [handler];
    }

    public bool Remove(FramePhase phase, Action handler)
    {
        if (!_handlers.TryGetValue(phase, out var list))
        {
            return false;
        }
        int at = Array.IndexOf(list, handler);
        if (at < 0)
        {
            return false;
        }
        _handlers[phase] = [.. list.AsSpan(0, at), .. list.AsSpan(at + 1)];
        return true;
    }

    public void Run(FramePhase phase)
    {
        if (!_handlers.TryGetValue(phase, out var list))
        {
            return;
        }
        foreach (var handler in list)
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"{phase} handler");
            }
        }
    }

    public void Clear() => _handlers.Clear();
}
