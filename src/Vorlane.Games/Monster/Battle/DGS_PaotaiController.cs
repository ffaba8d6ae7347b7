// The turret's origin and link joint, set by the scene template, for the scripts.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The turret's anchors.</summary>
public sealed class DGS_PaotaiController : Component
{
    [Field] public Transform? m_originGo;
    [Field] public Transform? m_linkJoint;

    public Transform? OriginGo => m_originGo;

    public Transform? LinkJoint => m_linkJoint;
}
