// Keeps a node at an animated scale times the narrow-screen factor, so an animation may drive the scale.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Narrow-screen scale of an animated node.</summary>
public sealed class Orvik_UIParticleAniScale : Component
{
    /// <summary>The node scaled.</summary>
    [Field("p")]
    public Transform? P { get; set; }

    /// <summary>The scale before the factor.</summary>
    [Field("val")]
    public Vector3 Val { get; set; } = Vector3.One;

    protected override void Update()
    {
        if (P is { IsAlive: true } node)
        {
            node.LocalScale = Val * Orvik_Tool.GetScaleFactor();
        }
    }
}
