// Cross-fade helpers for the reel-slot scripts: the pictures under a node, one picture, and the particle
// renderers under a node (by their tint colour's alpha).
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.Games.ReelSlot;

/// <summary>Fades of pictures and particles for the scripts.</summary>
public static class SevrinFunc
{
    private const string TintProperty = "_TintColor";

    /// <summary>Fades every enabled picture of the node and its active children to the alpha, in real time.</summary>
    public static void CrossFadeAlpha(Transform? node, float alpha, float duration)
    {
        if (node is not { IsAlive: true })
        {
            return;
        }
        foreach (var graphic in node.SceneObject.GetComponentsInChildren<Graphic>())
        {
            if (graphic.Enabled)
            {
                graphic.CrossFadeAlpha(alpha, duration, ignoreTimeScale: true);
            }
        }
    }

    /// <summary>Cross-fades the node's own picture to the colour.</summary>
    public static void CrossFadeColor(Transform? node, Color color, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (node is { IsAlive: true } && node.SceneObject.GetComponent<Graphic>() is { } graphic)
        {
            graphic.CrossFadeColor(color, duration, ignoreTimeScale, useAlpha);
        }
    }

    /// <summary>Tweens the tint alpha of every renderer of the node and its active children.</summary>
    public static void ParticleCrossFadeAlpha(Transform? node, float alpha, float duration)
    {
        if (node is not { IsAlive: true })
        {
            return;
        }
        foreach (var renderer in node.SceneObject.GetComponentsInChildren<Renderer>())
        {
            if (renderer.Material is { } material)
            {
                Tweening.Fade(material, alpha, duration, TintProperty);
            }
        }
    }
}
