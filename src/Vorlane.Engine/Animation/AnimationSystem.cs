// Steps everything that animates (animators, skeletons, sprite sequences, particles) once per frame in the frame's
// animation phase, after routines and before late updates, in the order they were enabled. Main thread.
namespace Vorlane.Engine;

/// <summary>Something the animation phase steps; it reads its own frame time.</summary>
internal interface IAnimationStep
{
    /// <summary>Advances by one frame.</summary>
    void Step();
}

/// <summary>The animation phase of the frame.</summary>
public static class AnimationSystem
{
    private static readonly List<IAnimationStep> _items = [];
    private static readonly HashSet<IAnimationStep> _present = [];
    private static readonly Action _phase = StepAll;
    private static IAnimationStep[] _stepping = [];

    /// <summary>How many things are stepped each frame.</summary>
    public static int Count => _items.Count;

    /// <summary>Steps everything once now; the frame loop does this in its animation phase.</summary>
    public static void StepAll()
    {
        int count = _items.Count;
        if (_stepping.Length < count)
        {
            _stepping = new IAnimationStep[Math.Max(count, _stepping.Length * 2)];
        }
        _items.CopyTo(_stepping);
        for (int i = 0; i < count; i++)
        {
            var item = _stepping[i];
            _stepping[i] = null!;
            if (!_present.Contains(item))
            {
                continue; // disabled by something stepped before it in this frame
            }
            try
            {
                item.Step();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"animation step of {item}");
            }
        }
    }

    internal static void Add(IAnimationStep item)
    {
        // The engine drops phase handlers when it resets, so the phase hooks in again when the list was empty.
        if (_items.Count == 0)
        {
            Engine.RemovePhaseHandler(FramePhase.Animation, _phase);
            Engine.AddPhaseHandler(FramePhase.Animation, _phase);
        }
        if (_present.Add(item))
        {
            _items.Add(item);
        }
    }

    internal static void Remove(IAnimationStep item)
    {
        if (_present.Remove(item))
        {
            _items.Remove(item);
        }
    }
}
