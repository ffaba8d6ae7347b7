// Loading scenes by name, at once or over frames. A name is looked for among the scenes built
// in code, then the scene entries of the open bundles, then the files under
// InstallDataPath/Scenes. Main thread.
namespace Vorlane.Engine;

public static partial class SceneLoader
{
    private static readonly Dictionary<string, Action<Scene>> _builtInCode = new(StringComparer.Ordinal);

    /// <summary>Raised after a scene was loaded and its objects woke.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Whether an asynchronous scene load is under way.</summary>
    public static bool IsLoadingLevel => LoadsInProgress > 0;

    internal static int LoadsInProgress { get; set; }

    /// <summary>The name of the active scene.</summary>
    public static string ActiveSceneName => ActiveScene.Name;

    /// <summary>The folder of scene files: InstallDataPath + "/Scenes".</summary>
    public static string ScenesFolder => AppPaths.InstallDataPath + "/Scenes";

    /// <summary>Registers a scene that code builds: <paramref name="build"/> makes its objects (they go into the new scene).</summary>
    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _builtInCode[name] = build;
    }

    /// <summary>Whether a scene of that name can be found.</summary>
    public static bool Exists(string name) => Resolve(name, out _, logMissing: false) is not null;

    /// <summary>
    /// Loads a scene now. Single: every loaded scene's objects are destroyed (kept ones survive) and
    /// the new scene becomes active. Additive: the scene joins the loaded ones. False (logged) when
    /// the scene is unknown or malformed; nothing changes then.
    /// </summary>
    public static bool Load(string name, bool additive = false)
    {
        var builder = Resolve(name, out string source, logMissing: true);
        if (builder is null)
        {
            return false;
        }
        Activate(name, additive, builder, source);
        return true;
    }

    /// <summary>Loads a scene over the next frames; with <see cref="SceneLoading.AllowActivation"/> off it holds at 0.9.</summary>
    public static SceneLoading LoadAsync(string name, bool additive = false) => new(name, additive);

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Destroys a loaded scene's objects and drops it; the last scene cannot be unloaded.</summary>
    public static bool Unload(Scene scene)
    {
        if (!scene.IsLoaded || !_loaded.Contains(scene) || _loaded.Count == 1)
        {
            return false;
        }
        DestroyRoots(scene);
        _loaded.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = _loaded[^1];
        }
        return true;
    }

    internal static void Activate(string name, bool additive, Action<Scene> builder, string source)
    {
        if (!additive)
        {
            foreach (var old in _loaded.ToArray())
            {
                DestroyRoots(old);
            }
            _loaded.Clear();
        }
        var scene = new Scene(name);
        _loaded.Add(scene);
        var previous = ActiveScene;
        ActiveScene = scene;
        try
        {
            builder(scene);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"building scene '{name}' from {source}");
        }
        if (additive && previous.IsLoaded)
        {
            ActiveScene = previous;
        }
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "scene loaded handler");
        }
    }

    private static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            EngineObject.DestroyNow(root);
        }
        scene.Roots.Clear();
        scene.IsLoaded = false;
    }

    /// <summary>Finds and reads the scene; null (logged when asked) when missing or malformed.</summary>
    internal static Action<Scene>? Resolve(string name, out string source, bool logMissing)
    {
        source = name;
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        if (_builtInCode.TryGetValue(name, out var build))
        {
            source = "code";
            return build;
        }
        foreach (var bundle in Bundle.OpenBundles.ToArray())
        {
            if (bundle.Entries.Any(entry => entry.Type == BundleEntryType.Scene && entry.ShortName == name.ToLowerInvariant()))
            {
                source = $"bundle '{bundle.Source}'";
                var asset = bundle.Load<SceneAsset>(name);
                return asset is null ? null : FromJson(asset.Json, source, bundle);
            }
        }
        if (name.Contains('/') || name.Contains('\\') || name.Contains(".."))
        {
            EngineLog.Error($"Scene '{name}' could not be loaded: a scene name cannot be a path.");
            return null;
        }
        foreach (var candidate in new[] { $"{ScenesFolder}/{name}.scene.json", $"{ScenesFolder}/{name}.json" })
        {
            if (File.Exists(candidate))
            {
                source = candidate;
                try
                {
                    return FromJson(File.ReadAllText(candidate), candidate, null);
                }
                catch (IOException exception)
                {
                    EngineLog.Error($"Scene file '{candidate}' could not be read: {exception.Message}");
                    return null;
                }
            }
        }
        if (logMissing)
        {
            EngineLog.Error($"Scene '{name}' could not be loaded: it is not built in code, in an open bundle or in {ScenesFolder}.");
        }
        return null;
    }

    private static Action<Scene>? FromJson(string json, string source, Bundle? bundle)
    {
        List<TemplateObject> roots;
        try
        {
            roots = DescriptionReader.ReadScene(json).Roots;
        }
        catch (DescriptionException exception)
        {
            EngineLog.Error($"Scene {source}: {exception.Message}");
            return null;
        }
        return scene => TemplateBuilder.BuildRoots(roots, scene, $"scene {source}", (reference, type) =>
            (reference.BundleName is null ? bundle : Bundle.FindOpen(reference.BundleName))?.Load(reference.Name, type));
    }

    private static void ClearRegistrations()
    {
        _builtInCode.Clear();
        SceneLoaded = null;
    }
}
