// The sea background of the fishing scene: shows one of the backgrounds of the background bundle and fades a
// background and its particle effects in or out. Main thread; the fades are tweens.
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.Games.Fishing;

/// <summary>Shows and cross-fades the sea backgrounds.</summary>
public sealed class BY_SceneAnimController : Component
{
    private const string MainTexture = "_MainTex";
    private const string TintColor = "_TintColor";

    /// <summary>The background's renderer.</summary>
    public Renderer? background { get; private set; }

    /// <summary>The renderers under the child "particles".</summary>
    public List<Renderer> particles { get; private set; } = [];

    /// <summary>Shows background number <paramref name="index"/>; a missing one leaves the background without a texture.</summary>
    public void SetScene(int index)
    {
        var texture = ResourceManager.LoadAsset(FishingSettings.BackgroundBundle, FishingSettings.BackgroundPrefix + index) as Texture;
        background?.Material?.SetTexture(MainTexture, texture);
    }

    /// <summary>Fades the background out and then removes it; the particles fade out with it.</summary>
    public void SceneFadeCross()
    {
        if (background?.Material is { } material)
        {
            Tweening.Fade(material, 0f, FishingSettings.SceneFadeSeconds).OnComplete(() => EngineObject.Destroy(SceneObject));
        }
        FadeParticles(0f);
    }

    /// <summary>Fades the background in from clear; the particles come up to half.</summary>
    public void SceneFadeIn()
    {
        if (background?.Material is { } material)
        {
            var color = material.Color;
            material.Color = color with { A = 0f };
            Tweening.Fade(material, 1f, FishingSettings.SceneFadeSeconds);
        }
        FadeParticles(FishingSettings.ParticleFadeInAlpha);
    }

    protected override void Awake()
    {
        background = GetComponent<Renderer>();
        particles = Transform.Find("particles")?.SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true) ?? [];
    }

    private void FadeParticles(float alpha)
    {
        foreach (var particle in particles)
        {
            if (particle.Material is { } material)
            {
                Tweening.Fade(material, alpha, FishingSettings.SceneFadeSeconds, TintColor);
            }
        }
    }
}
