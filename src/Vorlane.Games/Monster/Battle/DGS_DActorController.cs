// Two anchors of a battle actor, set by the scene template, for the scripts.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>An actor's anchors.</summary>
public sealed class DGS_DActorController : Component
{
    [Field] public Transform? m_originGo;
    [Field] public Transform? m_originLiulian;

    public Transform? OriginGo => m_originGo;

    public Transform? OriginLiulianGo => m_originLiulian;
}
