// Handlers other layers add to a frame phase, run in the order added. A failing handler is
// logged and the frame goes on. Main thread.
namespace Vorlane.Engine;

internal sealed class PhaseHandlers
{
    private readonly Dictionary<FramePhase, List<Action>> _handlers = [];

    public void Add(FramePhase phase, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!_handlers.TryGetValue(phase, out var list))
        {
            list = [];
            _handlers.Add(phase, list);
        }
        list.Add(handler);
    }

    public bool Remove(FramePhase phase, Action handler) =>
        _handlers.TryGetValue(phase, out var list) && list.Remove(handler);

    public void Run(FramePhase phase)
    {
        if (!_handlers.TryGetValue(phase, out var list) || list.Count == 0)
        {
            return;
        }
        foreach (var handler in list.ToArray())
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
