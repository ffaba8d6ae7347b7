// Loading assets out of a bundle by name, with or without a type, at once or on a worker
// thread. Each asset is made once and cached until the bundle is unloaded. Main thread
// (worker threads only read bytes).
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Vorlane.Engine;

public sealed partial class Bundle
{
    /// <summary>Loads the first asset of that name, whatever its type; null when there is none or it is malformed.</summary>
    public Asset? Load(string name) => Load(name, typeof(Asset));

    /// <summary>Loads an asset of type T by name; null when absent, of another type or malformed.</summary>
    public T? Load<T>(string name)
        where T : Asset => Load(name, typeof(T)) as T;

    /// <summary>Loads an asset by name that fits <paramref name="type"/> (an asset type; Asset or object for any).</summary>
    public Asset? Load(string name, Type type)
    {
        // An unloaded bundle or an empty name gives null without a log line, as does a name that
        // matches nothing below. Only entries that were found but could not be read or made are
        // logged.
        if (!IsAlive || string.IsNullOrEmpty(name))
        {
            return null;
        }
        int index = FindEntry(name, type);
        if (index < 0)
        {
            return null;
        }
        // The cache key is entry index plus kind, because one texture entry can yield two assets,
        // a Texture and a whole-image Sprite. A cached asset destroyed since then fails the
        // IsAlive test and is made afresh.
        var kind = KindFor(_entries[index].Type, type);
        if (_loaded.TryGetValue((index, kind), out var cached) && cached.IsAlive)
        {
            return cached;
        }
        byte[] bytes;
        // Missing or locked files and files that end early (EndOfStreamException is an
        // IOException) become a logged null. Nothing is cached on failure, so the next load tries
        // again.
        try
        {
            bytes = _source.Read(_entries[index].Offset, _entries[index].Length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogEntryError(index, exception.Message);
            return null;
        }
        return Make(index, kind, bytes);
    }

    /// <summary>Loads an asset on a worker thread; the operation completes on a later frame (at once when already loaded or absent).</summary>
    public AssetLoading LoadAsync(string name, Type? type = null)
    {
        type ??= typeof(Asset);
        int index = IsAlive && !string.IsNullOrEmpty(name) ? FindEntry(name, type) : -1;
        if (index < 0)
        {
            return AssetLoading.Done(null);
        }
        var kind = KindFor(_entries[index].Type, type);
        if (_loaded.TryGetValue((index, kind), out var cached) && cached.IsAlive)
        {
            return AssetLoading.Done(cached);
        }
        // The worker captures a copy of the entry and touches only _source, never _entries or
        // _loaded. The second delegate runs later from PendingWork.Poll, so it asks IsAlive again:
        // the bundle may have been unloaded while the bytes were being read.
        var entry = _entries[index];
        return new AssetLoading(Task.Run(() => _source.Read(entry.Offset, entry.Length)), bytes => IsAlive ? Make(index, kind, bytes) : null);
    }

    /// <summary>Loads every asset of the bundle that fits T.</summary>
    public List<T> LoadAll<T>()
        where T : Asset
    {
        var found = new List<T>();
        for (int i = 0; i < _entries.Count; i++)
        {
            // Going through Load shares the cache with single loads. Entries that fail are logged
            // there and left out of the list. For T = Sprite, texture entries count too and come
            // back as whole-image sprites.
            if (Fits(_entries[i].Type, typeof(T)) && Load(_entries[i].Name, typeof(T)) is T asset)
            {
                found.Add(asset);
            }
        }
        return found;
    }

    // Full names first, then short names; an entry whose type fits exactly beats one that converts.
    private int FindEntry(string name, Type type)
    {
        int best = -1;
        int bestScore = 0;
        // Already lower case, like entry.ShortName, so the plain == below ignores case. A
        // requested path is cut down as well: "ui/Ok.png" can still match "menu/ok.png" by its
        // short name "ok".
        string shortName = BundleEntry.ShortNameOf(name);
        for (int i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!Fits(entry.Type, type))
            {
                continue;
            }
            // Scores are 4 for a full name and 2 for a short one, plus 1 for an exact type, so the
            // order is 5, 4, 3, 2 and a type match never lifts a short name above a full one.
            // Asking for Sprite "btn", a texture "ui/btn.png" scores 2 and a sprite entry
            // "ui/btn.json" scores 3, so the sprite entry wins wherever it is stored.
            int score = string.Equals(entry.Name, name, StringComparison.OrdinalIgnoreCase) ? 4
                : entry.ShortName == shortName ? 2
                : 0;
            if (score == 0)
            {
                continue;
            }
            if (KindFor(entry.Type, type) == NaturalKind(entry.Type))
            {
                score++;
            }
            // Strictly greater, so on a tie the entry stored first wins.
            if (score > bestScore)
            {
                best = i;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>
    /// Apart from the three catch-all types, the match is exact and base classes are not
    /// considered. Sprite is the one type that accepts a second entry type.
    /// </summary>
    private static bool Fits(BundleEntryType entryType, Type type)
    {
        if (type == typeof(Asset) || type == typeof(EngineObject) || type == typeof(object))
        {
            return true;
        }
        if (type == typeof(Sprite))
        {
            return entryType is BundleEntryType.Sprite or BundleEntryType.Texture;
        }
        return type == NaturalKind(entryType);
    }

    /// <summary>
    /// Requests for Asset, object or the concrete type all map to the natural kind and so share one
    /// cached asset. Only a Sprite request on a texture entry gives something else.
    /// </summary>
    private static Type KindFor(BundleEntryType entryType, Type requested) =>
        requested == typeof(Sprite) ? typeof(Sprite) : NaturalKind(entryType);

    /// <summary>
    /// The last arm serves Font, since BundleFormat.ReadDirectory rejects undefined type tags. A
    /// new entry type needs its own arm here and in Create, or it is treated as a font.
    /// </summary>
    private static Type NaturalKind(BundleEntryType entryType) => entryType switch
    {
        BundleEntryType.Text => typeof(TextAsset),
        BundleEntryType.Texture => typeof(Texture),
        BundleEntryType.Sprite => typeof(Sprite),
        BundleEntryType.AudioClip => typeof(AudioClip),
        BundleEntryType.Template => typeof(Template),
        BundleEntryType.Scene => typeof(SceneAsset),
        BundleEntryType.StateMachine => typeof(StateMachine),
        BundleEntryType.MotionClip => typeof(MotionClip),
        BundleEntryType.SkeletonRig => typeof(SkeletonRig),
        BundleEntryType.Material => typeof(Material),
        _ => typeof(FontFile),
    };

    /// <summary>
    /// Looks in the cache again because several async loads of one asset, or a direct load in
    /// between, can be under way together. The first to get here makes the asset and the others
    /// receive that same object.
    /// </summary>
    private Asset? Make(int index, Type kind, byte[] bytes)
    {
        var entry = _entries[index];
        if (_loaded.TryGetValue((index, kind), out var cached) && cached.IsAlive)
        {
            return cached;
        }
        Asset? asset;
        try
        {
            asset = Create(entry, kind, bytes, out string? error);
            if (asset is null)
            {
                LogEntryError(index, error ?? "cannot be read");
                return null;
            }
        }
        catch (Exception exception) when (exception is DescriptionException or JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            LogEntryError(index, exception.Message);
            return null;
        }
        asset.Bundle = this;
        _loaded[(index, kind)] = asset;
        return asset;
    }

    /// <summary>
    /// References to other assets are resolved with Load on this same bundle, so they are read at
    /// once on the main thread even when the outer load was asynchronous. A null result with a null
    /// error is logged by Make as "cannot be read".
    /// </summary>
    private Asset? Create(BundleEntry entry, Type kind, byte[] bytes, out string? error)
    {
        string name = entry.ShortName;
        error = null;
        switch (entry.Type)
        {
            case BundleEntryType.Text:
                return new TextAsset(name, bytes);
            case BundleEntryType.Texture:
                // A sprite made from a texture entry takes its texture through Load, so it shares
                // the cached Texture with direct loads.
                var texture = kind == typeof(Sprite) ? Load<Texture>(entry.Name) : Texture.FromPng(name, bytes, out error);
                return texture is null ? null : kind == typeof(Sprite) ? Sprite.Whole(texture, name) : texture;
            case BundleEntryType.Sprite:
                return ReadSprite(name, bytes, out error);
            case BundleEntryType.AudioClip:
                // The format comes from the full name, as ShortName has lost it: "sfx/Hit.OGG"
                // gives "ogg".
                return new AudioClip(name, bytes, Path.GetExtension(entry.Name).TrimStart('.').ToLowerInvariant());
            case BundleEntryType.Template:
                return new Template(name, DescriptionReader.ReadTemplate(Text(bytes)));
            case BundleEntryType.Scene:
                string json = Text(bytes);
                DescriptionReader.ReadScene(json); // malformed scenes are reported here, at load
                return new SceneAsset(name, json);
            case BundleEntryType.MotionClip:
                return ClipReader.Read(name, Text(bytes), Load<Sprite>);
            case BundleEntryType.StateMachine:
                return StateMachineReader.Read(name, Text(bytes), Load<MotionClip>, Load<Sprite>);
            case BundleEntryType.SkeletonRig:
                return SkeletonReader.Read(name, Text(bytes), Load<Sprite>);
            case BundleEntryType.Material:
                return MaterialReader.Read(name, Text(bytes), Load<Texture>);
            default:
                return new FontFile(name, bytes);
        }
    }

    // A sprite entry: {"texture": name, "rect": [x, y, w, h], "pivot": [x, y], "border": [l, b, r, t], "pixelsPerUnit": n}.
    private Sprite? ReadSprite(string name, byte[] bytes, out string? error)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        // "texture" is required: GetProperty throws KeyNotFoundException without it, which Make
        // logs. The other properties are optional.
        string textureName = root.GetProperty("texture").GetString() ?? "";
        var texture = Load<Texture>(textureName);
        // Also null when the texture entry exists but could not be read; Load has then logged that
        // reason first.
        if (texture is null)
        {
            error = $"sprite texture '{textureName}' is not in the bundle";
            return null;
        }
        var rect = root.TryGetProperty("rect", out var r)
            ? Rect(FieldValues.Floats(r, 4))
            : new Rect(0, 0, texture.Width, texture.Height);
        var pivot = root.TryGetProperty("pivot", out var p) ? Vector2Of(FieldValues.Floats(p, 2)) : new Vector2(0.5f, 0.5f);
        var border = root.TryGetProperty("border", out var b) ? Vector4Of(FieldValues.Floats(b, 4)) : Vector4.Zero;
        float pixelsPerUnit = root.TryGetProperty("pixelsPerUnit", out var ppu) ? ppu.GetSingle() : 100f;
        error = null;
        return new Sprite(name, texture, rect, pivot, border, pixelsPerUnit);
    }

    /// <summary>
    /// Shares its name with the type: Rect(...) without new calls this helper, which expects x, y,
    /// width, height.
    /// </summary>
    private static Rect Rect(float[] v) => new(v[0], v[1], v[2], v[3]);

    private static Vector2 Vector2Of(float[] v) => new(v[0], v[1]);

    private static Vector4 Vector4Of(float[] v) => new(v[0], v[1], v[2], v[3]);

    /// <summary>
    /// Decodes through TextAsset so that descriptions and text entries are read by the same rules.
    /// </summary>
    private static string Text(byte[] bytes) => new TextAsset("", bytes).Text;

    private void LogEntryError(int index, string message) =>
        EngineLog.Error($"Bundle '{Source}', entry '{_entries[index].Name}': {message}");
}
