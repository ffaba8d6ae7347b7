// Swaps the scene between its day and night look: the baked lightmaps and the sky box. InitLT stores the other
// look so that the next ApplyRender, which always switches to the other look first, applies the one asked for.
// Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Day and night lightmaps and sky box.</summary>
public class DGS_LightmapController : Component
{
    /// <summary>The two looks.</summary>
    public enum LightmapType
    {
        Day = 0,
        Night = 1,
    }

    [Field] public Texture[]? dayLightmapFar;
    [Field] public Texture[]? dayLightmapNear;
    [Field] public Material? daySkyboxMaterial;
    [Field] public Texture[]? nightLightmapFar;
    [Field] public Texture[]? nightLightmapNear;
    [Field] public Material? nightSkyboxMaterial;
    public LightmapType curLT;

    /// <summary>Prepares <see cref="ApplyRender"/> to apply the given look (1 night, anything else day).</summary>
    public void InitLT(int type) => curLT = type == 1 ? LightmapType.Day : LightmapType.Night;

    /// <summary>The two lightmap slots of the night look (type not 0) or the day look (0).</summary>
    public LightmapEntry[] GetLightmap(int type)
    {
        LightmapEntry[] slots = [new LightmapEntry(), new LightmapEntry()];
        bool night = type != 0;
        foreach (var (slot, texture) in Slotted(night ? nightLightmapFar : dayLightmapFar))
        {
            slots[slot].Color = texture;
        }
        foreach (var (slot, texture) in Slotted(night ? nightLightmapNear : dayLightmapNear))
        {
            slots[slot].Direction = texture;
        }
        return slots;
    }

    public void ApplyLightmap(LightmapEntry[] lightmaps) => SceneLighting.Lightmaps = lightmaps;

    public Material? GetSkybox(int type) => type != 0 ? nightSkyboxMaterial : daySkyboxMaterial;

    public void ApplySkybox(Material? material) => SceneLighting.Skybox = material;

    /// <summary>Switches to the other look and applies its lightmaps and sky box.</summary>
    public void ApplyRender()
    {
        curLT = curLT == LightmapType.Day ? LightmapType.Night : LightmapType.Day;
        int type = (int)curLT;
        ApplyLightmap(GetLightmap(type));
        ApplySkybox(GetSkybox(type));
    }

    // Slot by name: "0" is looked for first, so a name holding both digits goes to slot 0; others are left out.
    private static IEnumerable<(int Slot, Texture Texture)> Slotted(Texture[]? textures)
    {
        foreach (var texture in textures ?? [])
        {
            if (texture is null)
            {
                continue;
            }
            if (texture.Name.Contains('0', StringComparison.Ordinal))
            {
                yield return (0, texture);
            }
            else if (texture.Name.Contains('1', StringComparison.Ordinal))
            {
                yield return (1, texture);
            }
        }
    }
}
