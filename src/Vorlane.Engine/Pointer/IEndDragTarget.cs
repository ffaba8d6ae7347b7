// A component that receives end-drag events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer that dragged it came up.</summary>
public interface IEndDragTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnEndDrag(PointerEvent pointer);
}
