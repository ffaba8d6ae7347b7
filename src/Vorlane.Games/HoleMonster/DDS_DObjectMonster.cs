// A monster of the hole-monster game: a press on it reports its kind, number and hole to the scripts. Main thread,
// input phase.
using Vorlane.Engine;

namespace Vorlane.Games.HoleMonster;

/// <summary>A tappable monster standing in a hole.</summary>
public sealed class DDS_DObjectMonster : DDS_TapTarget
{
    protected override void OnPress(PointerEvent eventData) => DDS_NotificationToLua.RaiseMonster(id, uid, holeID);
}
