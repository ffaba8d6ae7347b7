// A component that receives click events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer went down and up on it without dragging.</summary>
public interface IPointerClickTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnPointerClick(PointerEvent pointer);
}
