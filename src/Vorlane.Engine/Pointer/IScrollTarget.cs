// A component that receives scroll events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the wheel turned over it.</summary>
public interface IScrollTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnScroll(PointerEvent pointer);
}
