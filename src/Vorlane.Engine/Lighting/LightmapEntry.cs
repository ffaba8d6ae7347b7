// One baked lightmap slot of the scene: its colour map and its directional map; plain data.
namespace Vorlane.Engine;

/// <summary>The two textures of a lightmap slot (either may be missing).</summary>
public sealed class LightmapEntry
{
    /// <summary>The colour lightmap.</summary>
    public Texture? Color { get; set; }

    /// <summary>The directional lightmap.</summary>
    public Texture? Direction { get; set; }
}
