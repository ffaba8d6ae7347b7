// A component that receives pointer-down events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer went down on it (or on a child without its own handler).</summary>
public interface IPointerDownTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnPointerDown(PointerEvent pointer);
}
