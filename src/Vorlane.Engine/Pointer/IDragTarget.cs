// A component that receives drag events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer moved while dragging it.</summary>
public interface IDragTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnDrag(PointerEvent pointer);
}
