// GPU textures made from engine textures (PNG bytes) on first use, freed when the texture asset is destroyed or the
// window closes. Main thread, drawing phase.
using System.Runtime.CompilerServices;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Decodes engine images (PNG bytes) into GPU textures once and hands out their ids.</summary>
public sealed unsafe class RaylibTextures
{
    private readonly ConditionalWeakTable<object, Entry> _entries = [];
    private readonly List<Entry> _loaded = [];

    /// <summary>Returns the encoded image (PNG) of an engine texture object, or null when it is not one.</summary>
    public Func<object, byte[]?>? EncodedImageOf { get; set; }

    /// <summary>Returns the GPU texture id of an engine texture (0 when it cannot be decoded; logged once).</summary>
    public uint Resolve(object texture)
    {
        if (_entries.TryGetValue(texture, out var entry))
        {
            return entry.Id;
        }
        entry = new Entry { Id = Load(texture) };
        _entries.Add(texture, entry);
        if (entry.Id != 0)
        {
            _loaded.Add(entry);
        }
        return entry.Id;
    }

    /// <summary>Frees every texture (when the window closes).</summary>
    public void UnloadAll()
    {
        foreach (var entry in _loaded)
        {
            if (entry.Id != 0)
            {
                Raylib_cs.Rlgl.UnloadTexture(entry.Id);
                entry.Id = 0;
            }
        }
        _loaded.Clear();
        _entries.Clear();
    }

    private uint Load(object texture)
    {
        byte[]? encoded = EncodedImageOf?.Invoke(texture);
        if (encoded == null || encoded.Length == 0)
        {
            EngineLog.Error($"texture {texture} has no image data");
            return 0;
        }
        Raylib_cs.Image image;
        fixed (byte* data = encoded)
        fixed (byte* extension = ".png\0"u8)
        {
            image = RL.LoadImageFromMemory((sbyte*)extension, data, encoded.Length);
        }
        if (image.Data == null)
        {
            EngineLog.Error($"texture {texture} is not a readable PNG image");
            return 0;
        }
        try
        {
            var gpu = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Bilinear);
            return gpu.Id;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private sealed class Entry
    {
        public uint Id;
    }
}
