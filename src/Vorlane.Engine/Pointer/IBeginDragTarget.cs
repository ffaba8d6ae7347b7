// A component that receives begin-drag events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when a press on it moved past the drag threshold.</summary>
public interface IBeginDragTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnBeginDrag(PointerEvent pointer);
}
