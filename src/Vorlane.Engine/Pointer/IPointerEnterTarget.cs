// A component that receives pointer-enter events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer came over it or one of its children.</summary>
public interface IPointerEnterTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnPointerEnter(PointerEvent pointer);
}
