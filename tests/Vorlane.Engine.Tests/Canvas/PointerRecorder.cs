// A component that notes every pointer event it receives as "name.Event" in a shared journal.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Every handler goes through Note, so the journal and the event list grow together, one entry per
/// call.
/// </summary>
public sealed class PointerRecorder : Component,
    IPointerDownTarget, IPointerUpTarget, IPointerClickTarget, IPointerEnterTarget, IPointerExitTarget,
    IBeginDragTarget, IDragTarget, IEndDragTarget, IScrollTarget
{
    /// <summary>
    /// Settable so that several recorders can write to one list, which then shows the order of
    /// events across objects. Until it is set, each recorder has a list of its own.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public List<PointerEvent> Events { get; } = [];

    private void Note(string what, PointerEvent e)
    {
        Journal.Add($"{Name}.{what}");
        // A copy is kept so that a test can still read the state at the time of the call if the
        // passed event is changed later.
        Events.Add(e.Copy());
    }

    public void OnPointerDown(PointerEvent pointer) => Note("Down", pointer);

    public void OnPointerUp(PointerEvent pointer) => Note("Up", pointer);

    public void OnPointerClick(PointerEvent pointer) => Note("Click", pointer);

    public void OnPointerEnter(PointerEvent pointer) => Note("Enter", pointer);

    public void OnPointerExit(PointerEvent pointer) => Note("Exit", pointer);

    public void OnBeginDrag(PointerEvent pointer) => Note("BeginDrag", pointer);

    public void OnDrag(PointerEvent pointer) => Note("Drag", pointer);

    public void OnEndDrag(PointerEvent pointer) => Note("EndDrag", pointer);

    public void OnScroll(PointerEvent pointer) => Note("Scroll", pointer);
}
