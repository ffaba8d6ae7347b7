// A component that receives pointer-exit events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer left it and all its children.</summary>
public interface IPointerExitTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnPointerExit(PointerEvent pointer);
}
