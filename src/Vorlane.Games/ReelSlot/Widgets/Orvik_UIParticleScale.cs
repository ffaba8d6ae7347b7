// Shrinks the particle effects under a node on screens narrower than 16:9, from the scales they had when the
// node woke.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Narrow-screen scale of the particle effects under a node.</summary>
public sealed class Orvik_UIParticleScale : Component
{
    /// <summary>Each particle effect with its scale when the node woke.</summary>
    public List<(Transform Effect, Vector3 BeginScale)> Effects { get; } = [];

    protected override void Awake()
    {
        foreach (var emitter in SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            Effects.Add((emitter.Transform, emitter.Transform.LocalScale));
        }
    }

    protected override void Start()
    {
        float factor = Orvik_Tool.CalculateScaleFactor();
        foreach (var (effect, beginScale) in Effects)
        {
            if (effect.IsAlive)
            {
                effect.LocalScale = beginScale * factor;
            }
        }
    }
}
