// A circular area of the battle scene for the scripts: its centre and radius come from the scene template.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>A circular battle area.</summary>
public sealed class DGS_WidgetController : Component
{
    [Field] public Transform? m_center;
    [Field] public float m_radius = 3f;
    [Field] public float m_smooth = 0.1f;
    [Field] public Color m_color = new(0, 1, 0, 1);

    public Transform? Center => m_center;

    public float Radius => m_radius;
}
