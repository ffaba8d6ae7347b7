// Destroys scheduled for a frame's end (optionally after a delay). Run as the frame's last phase.
// Main thread.
namespace Vorlane.Engine;

/// <summary>
/// Schedule stamps each target with a due time on the scaled clock; Run destroys those due and
/// carries the rest over.
/// </summary>
internal sealed class Destroyer
{
    /// <summary>
    /// Absorbs rounding: a target due at 2.0 goes when the clock reads 1.9999995.
    /// </summary>
    private const double DueSlack = 1e-6;

    private List<(EngineObject Target, double DueAt)> _pending = [];
    private List<(EngineObject Target, double DueAt)> _spare = [];

    public void Schedule(EngineObject target, float delaySeconds) =>
        _pending.Add((target, Time.ScaledTime + Math.Max(0, delaySeconds)));

    public void Run()
    {
        if (_pending.Count == 0)
        {
            return;
        }
        (_pending, _spare) = (_spare, _pending);
        _pending.Clear();
        // Schedule calls made during a destroy join the other list, since growing this one
        // mid-loop would throw; they wait for the next Run.
        foreach (var (target, dueAt) in _spare)
        {
            if (Time.ScaledTime >= dueAt - DueSlack)
            {
                EngineObject.DestroyNow(target);
            }
            else if (target.IsAlive)
            {
                // Targets already destroyed some other way drop out here.
                _pending.Add((target, dueAt));
            }
        }
        _spare.Clear();
    }

    public void Clear()
    {
        _pending.Clear();
        _spare.Clear();
    }
}
