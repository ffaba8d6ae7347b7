// The scene-wide look that day and night switches change: the baked lightmaps and the sky box material. Recorded
// for the components that swap them and read them back; neither is drawn. Main thread.
namespace Vorlane.Engine;

/// <summary>Lightmaps and the sky box of the loaded scenes.</summary>
public static class SceneLighting
{
    private static LightmapEntry[] _lightmaps = [];

    /// <summary>The lightmap slots in use (a copy); setting replaces them, null clears them.</summary>
    public static LightmapEntry[] Lightmaps
    {
        get => (LightmapEntry[])_lightmaps.Clone();
        set => _lightmaps = value is null ? [] : (LightmapEntry[])value.Clone();
    }

    /// <summary>The sky box material; null for none (cameras clearing to the sky box show their background colour).</summary>
    public static Material? Skybox { get; set; }

    /// <summary>Clears both (engine reset).</summary>
    internal static void Reset()
    {
        _lightmaps = [];
        Skybox = null;
    }
}
