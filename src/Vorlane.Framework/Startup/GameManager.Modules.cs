// Hall and game-module loading for the running scripts: extra hall bundles (header-prefixed files), reloading the
// hall set, and switching the current game module with an "ok" / "nofile" answer. Main thread, routines on the
// main object.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

public sealed partial class GameManager
{
    /// <summary>The answer of a module load whose files list was found.</summary>
    public const string ModuleLoaded = "ok";

    /// <summary>The answer of a module load whose files list is missing.</summary>
    public const string ModuleMissing = "nofile";

    // The module load under way; a newer load stops it before it registers or answers anything more.
    private static Routine? _moduleLoad;

    /// <summary>Opens header-prefixed hall bundles from the data path (names lower-cased), one per frame, then calls back.</summary>
    public static void LoadHallAssetBundle(string[] names, Action? callback) =>
        StartCoroutine(HallExtractBundle(Util.dataPath, names, callback));

    /// <summary>Unloads hall bundles by name, then frees assets nothing refers to.</summary>
    public static void UnloadHallAssetBundle(string[] names)
    {
        foreach (string name in names)
        {
            ResourceManager.UnloadBundle(name, false);
        }
        Util.UnloadUnusedAssets();
    }

    /// <summary>Unloads every hall bundle and opens those of the data path's hall list again, then calls back.</summary>
    public void ReloadHallAssetBundles(Action? callback) => StartCoroutine(DoReloadHallAssetBundles(callback));

    /// <summary>Unloads the current module's bundles and empties its cache.</summary>
    public static void UnloadGameAssetBundles() => ResourceManager.UnloadGameAssetBundles();

    /// <summary>Makes gameName the current module and loads the bundles of its files list; answers "ok" or "nofile".</summary>
    /// <remarks>A load started while an earlier one runs supersedes it: the earlier one registers nothing more and never answers.</remarks>
    public static void LoadGameModule(string gameName, string pathName, Action<string>? callback)
    {
        AppInfo.moduleName = gameName;
        AppConst.Reset();
        ScriptHostHooks.InitGameLuaPath?.Invoke();
        if (_moduleLoad is { IsDone: false } running)
        {
            running.Owner?.StopRoutine(running);
        }
        _moduleLoad = null;
        if (AppConst.UseResourcesLoad)
        {
            callback?.Invoke(ModuleLoaded);
            return;
        }
        UnloadGameAssetBundles();
        var routine = StartCoroutine(OnLoadGameModule(gameName, pathName, callback));
        if (!routine.IsDone)
        {
            _moduleLoad = routine;
        }
    }

    private static IEnumerator HallExtractBundle(string folder, string[] names, Action? callback)
    {
        foreach (string original in names)
        {
            string name = original.ToLowerInvariant();
            string path = folder + name;
            Bundle? bundle = null;
            if (Util.HasFile(path) && ReadPrefixedBundle(path) is { } bytes)
            {
                var opening = Bundle.OpenMemoryAsync(bytes, name);
                yield return opening;
                bundle = opening.Bundle;
            }
            if (bundle != null)
            {
                ResourceManager.AddBundle(name, bundle, false);
            }
            else
            {
                EngineLog.Error("ExtractFile no bundle " + name);
            }
            yield return null;
        }
        callback?.Invoke();
    }

    // A file too short for its header is reported and skipped rather than ending the routine.
    private static byte[]? ReadPrefixedBundle(string path)
    {
        try
        {
            return EncryptionFile.LoadEncryption(path);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error("cannot read the bundle " + path + ": " + exception.Message);
            return null;
        }
    }

    private IEnumerator DoReloadHallAssetBundles(Action? callback)
    {
        string listPath = Util.dataPath + HallListName;
        if (Util.HasFile(listPath))
        {
            _filesMap = LoadFilesMap(File.ReadAllText(listPath));
            ResourceManager.UnloadHallAssetBundles();
            foreach (string name in _filesMap.Keys.ToArray())
            {
                yield return HallExtractFile(Util.dataPath, name, false);
            }
        }
        else
        {
            Util.LogWarning("ReloadHallAssetBundles: no hall files list in the data path; the hall bundles stay");
        }
        callback?.Invoke();
        _filesMap = null;
        _filesContent = null;
    }

    private static IEnumerator OnLoadGameModule(string gameName, string pathName, Action<string>? callback)
    {
        string listPath = Util.dataPath + pathName + "/" + gameName + AppConst.AssetsConfig + ".ini";
        if (!Util.HasFile(listPath))
        {
            Util.LogError("!!游戏目录不存在：" + pathName);
            callback?.Invoke(ModuleMissing);
            yield return null;
            yield break;
        }
        var map = LoadFilesMap(File.ReadAllText(listPath));
        foreach (var (fileName, value) in map)
        {
            yield return ModuleExtractFile(pathName, fileName, value);
        }
        _moduleLoad = null;
        callback?.Invoke(ModuleLoaded);
        yield return null;
    }

    private static IEnumerator ModuleExtractFile(string pathName, string fileName, string listedValue)
    {
        if (fileName.EndsWith(AppConst.ExtName, StringComparison.Ordinal))
        {
            string path = Util.dataPath + pathName + "/" + fileName;
            if (!Util.HasFile(path))
            {
                Util.LogError("--游戏文件不存在:" + fileName);
            }
            else if (Inst.CheckReleased(pathName + "/", fileName, listedValue))
            {
                if (Bundle.OpenFile(path) is { } bundle)
                {
                    ResourceManager.AddBundle(fileName, bundle, true);
                }
                else
                {
                    Util.LogError("--游戏资源bundle is null:" + fileName);
                }
            }
        }
        yield return WaitEndOfFrame.Instance;
    }
}
