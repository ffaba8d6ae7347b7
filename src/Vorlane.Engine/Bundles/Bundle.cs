// An open bundle: its directory, its source and the assets loaded from it so far. Opening,
// listing and unloading run on the main thread; entry bytes may be read on worker threads.
namespace Vorlane.Engine;

/// <summary>An opened ".u3d" bundle.</summary>
public sealed partial class Bundle : EngineObject
{
    private const int FirstRead = 64 * 1024;

    private static readonly List<Bundle> _open = [];

    private readonly BundleSource _source;
    private readonly List<BundleEntry> _entries;
    private readonly Dictionary<(int Entry, Type Kind), Asset> _loaded = [];

    private Bundle(BundleSource source, List<BundleEntry> entries, string name)
    {
        _source = source;
        _entries = entries;
        Name = name;
    }

    /// <summary>Every bundle opened and not yet unloaded.</summary>
    public static IReadOnlyList<Bundle> OpenBundles => _open;

    /// <summary>Where the bundle came from, for log lines.</summary>
    public string Source => _source.Description;

    /// <summary>The directory entries in stored order.</summary>
    public IReadOnlyList<BundleEntry> Entries => _entries;

    /// <summary>Opens the bundle in a file; null (with a logged error) when it is missing or malformed.</summary>
    public static Bundle? OpenFile(string path, long offset = 0)
    {
        var read = TryReadFile(path, offset, out string? error);
        return Register(read, error, path);
    }

    /// <summary>Opens a bundle held in memory; null (with a logged error) when it is malformed.</summary>
    public static Bundle? OpenMemory(byte[] bytes, string name = "memory")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var read = TryRead(new BundleSource.FromMemory(bytes, name), name, out string? error);
        return Register(read, error, name);
    }

    /// <summary>Opens a file bundle on a worker thread; the operation completes on a later frame.</summary>
    public static BundleOpening OpenFileAsync(string path, long offset = 0) =>
        new(() => (TryReadFile(path, offset, out string? error), error), path);

    /// <summary>Opens a memory bundle on a worker thread; the operation completes on a later frame.</summary>
    public static BundleOpening OpenMemoryAsync(byte[] bytes, string name = "memory")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return new(() => (TryRead(new BundleSource.FromMemory(bytes, name), name, out string? error), error), name);
    }

    /// <summary>The first open bundle of that name (case-insensitive), or null.</summary>
    public static Bundle? FindOpen(string name) =>
        _open.Find(bundle => string.Equals(bundle.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Every entry name (lower-case paths as packed).</summary>
    public string[] GetAllAssetNames() => _entries.Select(entry => entry.Name).ToArray();

    /// <summary>Whether an entry of that name (full or short) exists.</summary>
    public bool Contains(string name) => FindEntry(name, typeof(Asset)) >= 0;

    /// <summary>Closes the bundle; with <paramref name="unloadLoadedAssets"/> every asset loaded from it is destroyed too.</summary>
    public void Unload(bool unloadLoadedAssets)
    {
        if (!IsAlive)
        {
            return;
        }
        if (unloadLoadedAssets)
        {
            foreach (var asset in _loaded.Values.ToArray())
            {
                DestroyNow(asset);
            }
        }
        _loaded.Clear();
        _open.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Unloads every open bundle (engine reset).</summary>
    internal static void UnloadAll(bool unloadLoadedAssets)
    {
        foreach (var bundle in _open.ToArray())
        {
            bundle.Unload(unloadLoadedAssets);
        }
    }

    private protected override void DestroyCore() => Unload(false);

    private static (BundleSource Source, List<BundleEntry> Entries)? TryReadFile(string path, long offset, out string? error)
    {
        if (!File.Exists(path))
        {
            error = "no such file";
            return null;
        }
        try
        {
            return TryRead(new BundleSource.FromFile(path, offset), path, out error);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            error = exception.Message;
            return null;
        }
    }

    private static (BundleSource Source, List<BundleEntry> Entries)? TryRead(BundleSource source, string name, out string? error)
    {
        try
        {
            long length = source.Length;
            int chunk = (int)Math.Min(length, FirstRead);
            while (true)
            {
                var head = source.Read(0, chunk);
                try
                {
                    var entries = BundleFormat.ReadDirectory(head, length, out _);
                    error = null;
                    return (source, entries);
                }
                catch (InvalidDataException) when (chunk < length && chunk < BundleFormat.DirectorySizeHint(head))
                {
                    chunk = (int)Math.Min(length, Math.Min((long)chunk * 4, BundleFormat.DirectorySizeHint(head)));
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            error = exception.Message;
            return null;
        }
    }

    internal static Bundle? RegisterOpened((BundleSource Source, List<BundleEntry> Entries)? read, string? error, string description) =>
        Register(read, error, description);

    private static Bundle? Register((BundleSource Source, List<BundleEntry> Entries)? read, string? error, string description)
    {
        if (read is not { } found)
        {
            EngineLog.Error($"Bundle '{description}' could not be opened: {error}");
            return null;
        }
        var bundle = new Bundle(found.Source, found.Entries, DefaultName(description));
        _open.Add(bundle);
        return bundle;
    }

    // "Packaged/ui.u3d" is named "ui"; memory bundles keep the name they were given.
    private static string DefaultName(string description)
    {
        string file = Path.GetFileName(description);
        return file.EndsWith(".u3d", StringComparison.OrdinalIgnoreCase) ? file[..^4] : file;
    }
}
