// A component that writes the pointer events it receives into a shared journal as "name.Event".
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Listeners;

/// <summary>
/// Implementing the target interfaces is what makes an object eligible for these events, so adding
/// a recorder can change which object receives one. The handlers only note the event and pass
/// nothing on.
/// </summary>
public sealed class EventRecorder : Component, IPointerDownTarget, IPointerUpTarget, IPointerClickTarget, ISubmitTarget, IBeginDragTarget, IDragTarget, IEndDragTarget
{
    /// <summary>
    /// Each recorder starts with its own list; assigning one list to several gives a common order.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    private void Note(string what) => Journal.Add($"{Name}.{what}");

    public void OnPointerDown(PointerEvent pointer) => Note("Down");

    public void OnPointerUp(PointerEvent pointer) => Note("Up");

    public void OnPointerClick(PointerEvent pointer) => Note("Click");

    public void OnSubmit(PointerEvent pointer) => Note("Submit");

    public void OnBeginDrag(PointerEvent pointer) => Note("BeginDrag");

    public void OnDrag(PointerEvent pointer) => Note("Drag");

    public void OnEndDrag(PointerEvent pointer) => Note("EndDrag");
}
