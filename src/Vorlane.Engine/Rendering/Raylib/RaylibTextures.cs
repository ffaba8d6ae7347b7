// GPU textures made from engine textures (PNG bytes, or the pixels of a writable texture) on first use; the GPU
// copy hangs on the texture asset and is freed when the asset is destroyed or the window closes. Applied pixel
// changes go up once per frame. Main thread, drawing phase.
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Decodes engine textures into GPU textures once and hands out their ids.</summary>
public sealed unsafe class RaylibTextures
{
    private readonly HashSet<Texture> _loaded = [];
    private readonly List<Texture> _changed = [];

    /// <summary>Number of pixel uploads of applied textures so far.</summary>
    public int PixelUploads { get; private set; }

    /// <summary>Uploads the pixels of every texture applied since the last frame, once each.</summary>
    public void UploadChanged()
    {
        _changed.Clear();
        Texture.TakeChanged(_changed);
        foreach (var texture in _changed)
        {
            if (texture.BackendData is not GpuTexture { Id: not 0 } gpu)
            {
                continue; // uploaded whole when first drawn
            }
            if (gpu.Width != texture.Width || gpu.Height != texture.Height)
            {
                Free(texture);
                continue;
            }
            fixed (byte* pixels = texture.PixelBytes)
            {
                Raylib_cs.Rlgl.UpdateTexture(gpu.Id, 0, 0, texture.Width, texture.Height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, pixels);
            }
            PixelUploads++;
        }
    }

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
        gpu = new GpuTexture(Load(asset), asset.Width, asset.Height);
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
        if (texture.HasPixels)
        {
            fixed (byte* pixels = texture.PixelBytes)
            {
                uint id = Raylib_cs.Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, 1);
                Configure(new Raylib_cs.Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 });
                return id;
            }
        }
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
            Configure(gpu);
            return gpu.Id;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static void Configure(Raylib_cs.Texture2D gpu)
    {
        RL.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Bilinear);
        // UI pictures end at their edges: filtering must not wrap round to the opposite side.
        RL.SetTextureWrap(gpu, Raylib_cs.TextureWrap.Clamp);
    }

    // What a texture asset carries in its backend slot: the GPU texture id (0: could not be made) and its size.
    private sealed record GpuTexture(uint Id, int Width, int Height);
}
