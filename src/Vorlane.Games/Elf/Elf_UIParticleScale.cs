// Shrinks the particle effects under a UI node on screens narrower than 16:9, once, on the node's first frame,
// from the scales they had when it woke (inactive effects included). Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Elf;

/// <summary>Narrow-screen scale of the particle effects under a node.</summary>
public sealed class Elf_UIParticleScale : Component
{
    private const float WideAspect = 16f / 9f;

    /// <summary>Each particle effect and its local scale when the node woke.</summary>
    public List<ScaleData> scaleDatas { get; } = [];

    protected override void Awake()
    {
        foreach (var emitter in SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            scaleDatas.Add(new ScaleData { transform = emitter.Transform, beginScale = emitter.Transform.LocalScale });
        }
    }

    protected override void Start()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        float factor = aspect < WideAspect ? aspect / WideAspect : 1f;
        foreach (var data in scaleDatas)
        {
            if (EngineObject.IsLive(data.transform))
            {
                data.transform.LocalScale = data.beginScale * factor;
            }
        }
    }
}
