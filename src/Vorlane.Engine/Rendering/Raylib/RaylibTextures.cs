// GPU textures made from engine textures (PNG bytes) on first use; the GPU copy hangs on the texture asset and is
// freed when the asset is destroyed or the window closes. Main thread, drawing phase.
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Decodes engine textures into GPU textures once and hands out their ids.</summary>
public sealed unsafe class RaylibTextures
{
    private readonly HashSet<Texture> _loaded = [];

    /// <summary>Returns the GPU texture id of an engine texture; 0 when it is not one or cannot be decoded (logged once).</summary>
    public uint Resolve(object texture)
    {
        if (texture is not Texture asset || !asset.IsAlive)
        {
            return 0;
        }
        if (asset.BackendData is GpuTexture gpu)
        {
            return gpu.Id;
        }
        gpu = new GpuTexture(Load(asset));
        asset.BackendData = gpu;
        if (gpu.Id != 0)
        {
            _loaded.Add(asset);
            asset.Released += Free;
        }
        return gpu.Id;
    }

    /// <summary>Frees every texture (when the window closes).</summary>
    public void UnloadAll()
    {
        foreach (var asset in _loaded.ToArray())
        {
            Free(asset);
        }
    }

    private void Free(Asset asset)
    {
        if (asset is Texture texture && _loaded.Remove(texture) && texture.BackendData is GpuTexture { Id: not 0 } gpu)
        {
            Raylib_cs.Rlgl.UnloadTexture(gpu.Id);
            texture.BackendData = null;
            texture.Released -= Free;
        }
    }

    private static uint Load(Texture texture)
    {
        byte[] encoded = texture.PngBytes;
        Raylib_cs.Image image;
        fixed (byte* data = encoded)
        fixed (byte* extension = ".png\0"u8)
        {
            image = RL.LoadImageFromMemory((sbyte*)extension, data, encoded.Length);
        }
        if (image.Data == null)
        {
            EngineLog.Error($"texture '{texture.Name}' is not a readable PNG image");
            return 0;
        }
        try
        {
            var gpu = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Bilinear);
            // UI pictures end at their edges: filtering must not wrap round to the opposite side.
            RL.SetTextureWrap(gpu, Raylib_cs.TextureWrap.Clamp);
            return gpu.Id;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    // What a texture asset carries in its backend slot: the GPU texture id (0: could not be made).
    private sealed record GpuTexture(uint Id);
}
