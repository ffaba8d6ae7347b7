// GPU render targets behind the engine's render textures: made on first use at the texture's size, kept on the
// texture, freed when it is destroyed or the window closes. Main thread, drawing phase.
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Makes and frees the GPU targets of render textures.</summary>
internal sealed class RaylibRenderTargets
{
    private readonly HashSet<RenderTexture> _made = [];

    /// <summary>The GPU target of a render texture, made when it has none yet; null when the device refused it (logged once).</summary>
    public Raylib_cs.RenderTexture2D? For(RenderTexture texture)
    {
        if (!texture.IsAlive)
        {
            return null;
        }
        if (texture.BackendData is GpuTarget gpu)
        {
            return gpu.Target.Id == 0 ? null : gpu.Target;
        }
        var target = RL.LoadRenderTexture(texture.Width, texture.Height);
        if (target.Id == 0)
        {
            EngineLog.Error($"{texture.Name}: the device could not make a {texture.Width}x{texture.Height} target; what is drawn into it is lost.");
        }
        else
        {
            RL.SetTextureFilter(target.Texture, texture.Bilinear ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
            RL.SetTextureWrap(target.Texture, Raylib_cs.TextureWrap.Clamp);
            _made.Add(texture);
            texture.Released += Free;
        }
        texture.BackendData = new GpuTarget(target);
        return target.Id == 0 ? null : target;
    }

    /// <summary>Frees every target (when the window closes).</summary>
    public void UnloadAll()
    {
        foreach (var texture in _made.ToArray())
        {
            Free(texture);
        }
    }

    private void Free(Asset asset)
    {
        if (asset is RenderTexture texture && _made.Remove(texture) && texture.BackendData is GpuTarget gpu)
        {
            RL.UnloadRenderTexture(gpu.Target);
            texture.BackendData = null;
            texture.Released -= Free;
        }
    }

    // What a render texture carries in its backend slot.
    private sealed record GpuTarget(Raylib_cs.RenderTexture2D Target);
}
