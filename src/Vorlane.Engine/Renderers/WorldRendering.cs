// The world's renderers while they are enabled, for the cameras to draw. Main thread.
namespace Vorlane.Engine;

/// <summary>The enabled renderers of the running program.</summary>
public static partial class WorldRendering
{
    private static readonly List<Renderer> _renderers = [];

    /// <summary>Enabled renderers, in the order they were enabled.</summary>
    public static IReadOnlyList<Renderer> Renderers => _renderers;

    internal static void Register(Renderer renderer)
    {
        if (!_renderers.Contains(renderer))
        {
            _renderers.Add(renderer);
        }
    }

    internal static void Unregister(Renderer renderer) => _renderers.Remove(renderer);

    /// <summary>Forgets every renderer (engine reset).</summary>
    internal static void Reset() => _renderers.Clear();
}
