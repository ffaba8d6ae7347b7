// A component that receives submit events from the pointer events. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>Told when it was chosen without the pointer (or handed a click on by a pass-through).</summary>
public interface ISubmitTarget
{
    /// <summary>Handles the event; <paramref name="pointer"/> describes the pointer.</summary>
    void OnSubmit(PointerEvent pointer);
}
