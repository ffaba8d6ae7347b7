// The hole-monster game's play field: a press that reaches it (a miss) reports where on the screen it began.
// Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.HoleMonster;

/// <summary>The play field behind the holes.</summary>
public sealed class DDS_DObjectScene : DDS_TapTarget
{
    protected override void OnPress(PointerEvent eventData) =>
        DDS_NotificationToLua.RaiseEmpty(eventData.PressPosition.X, eventData.PressPosition.Y, 0);
}
