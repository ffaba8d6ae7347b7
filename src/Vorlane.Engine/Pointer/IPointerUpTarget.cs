// A component that receives pointer-up events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when the pointer that went down on it came up, wherever it is now.</summary>
public interface IPointerUpTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnPointerUp(PointerEvent pointer);
}
