// Fades the launch background out once the main objects are up. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The launch background's fade-out.</summary>
public static class LaunchFade
{
    /// <summary>Fades every active graphic under root (root included), in hierarchy order, to transparent in real time.</summary>
    public static void Begin(SceneObject root)
    {
        foreach (var graphic in root.GetComponentsInChildren<Graphic>())
        {
            if (graphic.IsActiveAndEnabled)
            {
                graphic.CrossFadeAlpha(0f, LaunchSettings.FadeSeconds, ignoreTimeScale: true);
            }
        }
    }
}
