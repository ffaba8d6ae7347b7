// Fades the launch background out once the main objects are up. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The launch background's fade-out.</summary>
public static class LaunchFade
{
    /// <summary>Fades every graphic under root (root included) out over the fade time, in real time.</summary>
    public static void Begin(SceneObject root)
    {
    }
}
