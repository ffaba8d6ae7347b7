// The time source the frame loop reads once per frame; tests inject a manual one.
namespace Vorlane.Engine;

/// <summary>A monotonic source of seconds, read once at the start of every frame.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed point; never decreases.</summary>
    double Now { get; }

    /// <summary>Called by the frame loop just before it reads <see cref="Now"/>.</summary>
    void OnFrame()
    {
    }
}
