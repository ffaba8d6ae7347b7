// Scene changes for the scripts: by name, at once or over frames, with a callback one frame after the change; it
// remembers the name last asked for. Static; main thread, routines on the main object.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Changes the engine scene by name.</summary>
public sealed class SceneManager
{
    private static string? _curSceneName;

    /// <summary>Does nothing; scripts may make instances, which carry no state.</summary>
    public SceneManager()
    {
    }

    /// <summary>Replaces the loaded scenes with the named one and calls back one frame after the change.</summary>
    public static void ChangeScene(string sceneName, bool isAsync, Action? callback)
    {
        _curSceneName = sceneName;
        if (isAsync)
        {
            GameManager.StartCoroutine(LoadOverFrames(sceneName, callback));
            return;
        }
        SceneLoader.Load(sceneName);
        GameManager.StartCoroutine(CallNextFrame(callback));
    }

    /// <summary>The name last passed to <see cref="ChangeScene"/>, or the active scene's when there is none.</summary>
    public static string GetCurSceneName() => string.IsNullOrEmpty(_curSceneName) ? SceneLoader.ActiveSceneName : _curSceneName;

    /// <summary>Forgets the requested name (tests start clean).</summary>
    internal static void Reset() => _curSceneName = null;

    private static IEnumerator LoadOverFrames(string sceneName, Action? callback)
    {
        yield return SceneLoader.LoadAsync(sceneName);
        yield return null;
        callback?.Invoke();
    }

    private static IEnumerator CallNextFrame(Action? callback)
    {
        yield return null;
        callback?.Invoke();
    }
}
