// The loaded scenes, the active one and the set of objects kept across loads. Main thread.
namespace Vorlane.Engine;

/// <summary>Loaded scenes and scene changes.</summary>
public static partial class SceneLoader
{
    /// <summary>Name of the scene that exists before any load.</summary>
    public const string StartSceneName = "Untitled";

    /// <summary>Name of the set that holds the objects kept across loads.</summary>
    public const string KeptSceneName = "KeepAcrossLoads";

    private static readonly List<Scene> _loaded = [];

    static SceneLoader() => Reset();

    /// <summary>The scene new objects go to.</summary>
    public static Scene ActiveScene { get; private set; } = null!;

    /// <summary>The set of objects kept across scene loads.</summary>
    public static Scene KeptScene { get; private set; } = null!;

    /// <summary>The loaded scenes (the kept set not included), oldest first.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>Every root object of the loaded scenes and then of the kept set.</summary>
    internal static IEnumerable<SceneObject> AllRoots()
    {
        foreach (var scene in _loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                if (root.IsAlive)
                {
                    yield return root;
                }
            }
        }
        foreach (var root in KeptScene.Roots.ToArray())
        {
            if (root.IsAlive)
            {
                yield return root;
            }
        }
    }

    /// <summary>Fills <paramref name="roots"/> (emptied first) with what <see cref="AllRoots"/> gives, without allocating.</summary>
    internal static void CollectRoots(List<SceneObject> roots)
    {
        roots.Clear();
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsAlive)
                {
                    roots.Add(root);
                }
            }
        }
        foreach (var root in KeptScene.Roots)
        {
            if (root.IsAlive)
            {
                roots.Add(root);
            }
        }
    }

    /// <summary>Destroys every object (kept ones too) and starts again with one empty scene.</summary>
    internal static void Reset()
    {
        LoadsInProgress = 0;
        if (KeptScene is not null)
        {
            foreach (var scene in _loaded.Append(KeptScene).ToArray())
            {
                foreach (var root in scene.Roots.ToArray())
                {
                    EngineObject.DestroyNow(root);
                }
                scene.IsLoaded = false;
            }
        }
        _loaded.Clear();
        ClearRegistrations();
        ActiveScene = new Scene(StartSceneName);
        _loaded.Add(ActiveScene);
        KeptScene = new Scene(KeptSceneName);
    }
}
