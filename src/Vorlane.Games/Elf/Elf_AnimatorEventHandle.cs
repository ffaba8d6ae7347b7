// Passes the events the elf game's animation clips fire (by the method name "HandleEvent", the event's name as
// text) on to one script function. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Elf;

/// <summary>Forwards named animation events to the scripts.</summary>
public sealed class Elf_AnimatorEventHandle : Component
{
    /// <summary>The script function told of each event; events are dropped without one.</summary>
    public ElfEventHandler? handleEvent { get; private set; }

    /// <summary>Replaces the function told of the events.</summary>
    public void SetHandleEventFun(ElfEventHandler? f) => handleEvent = f;

    /// <summary>Receives an event of the object's animation clips.</summary>
    public void HandleEvent(string eventName) => handleEvent?.Invoke(eventName);

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<Elf_AnimatorEventHandle>(nameof(HandleEvent), (h, name) => h.HandleEvent(name as string ?? ""));
    }
}
