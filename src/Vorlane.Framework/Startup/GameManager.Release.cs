// Release of the packaged resources into the data path (one file per frame) and the loading of the hall bundles
// named in the data path's files list, then the build stamp and the start of the script host. Main thread,
// routines on the main object.
using System.Collections;
using System.Text;
using Vorlane.Engine;

namespace Vorlane;

public sealed partial class GameManager
{
    private const string PackagedUrlPrefix = "file:///";

    private string? _filesContent;
    private Dictionary<string, string>? _filesMap;

    // Set when a file named by a packaged list could not be copied; the stamp is then not written, so the next start
    // releases again. A missing list is no failure: there is nothing to release for it.
    private bool _releaseFailed;

    /// <summary>One line per start-up step of this process (release, load, stamp, script start), for the hall's log.</summary>
    public static IReadOnlyList<string> StartupSteps => _steps;

    private static readonly List<string> _steps = [];

    private static string HallListName => AppConst.AssetsConfig + ".ini";

    /// <summary>Starts the host at once in resources mode; otherwise releases (when needed) and then loads.</summary>
    public void CheckReleaseResource()
    {
        Step(AppConst.UseResourcesLoad ? "resources mode: nothing to release"
            : _needReleadeFile ? "new build: releasing the packaged files"
            : AppConst.DebugMode ? "debug mode: releasing the packaged files"
            : "build stamp current: release skipped");
        if (AppConst.UseResourcesLoad)
        {
            StartScriptHost();
        }
        else if (_needReleadeFile || AppConst.DebugMode)
        {
            StartCoroutine(OnReleaseResource());
        }
        else
        {
            StartCoroutine(OnExtractResource());
        }
    }

    /// <summary>True when "buildtime.txt" is missing or stale; a stale one is deleted.</summary>
    public bool CheckBuildTime()
    {
        if (!File.Exists(_buildTimePath))
        {
            return true;
        }
        if (File.ReadAllText(_buildTimePath) == ResBuildTime.BuildTime)
        {
            return false;
        }
        File.Delete(_buildTimePath);
        return true;
    }

    /// <summary>Copies the hall list and its bundles, then each in-package module's, then loads.</summary>
    public IEnumerator OnReleaseResource()
    {
        yield return ReleaseFile(Util.wwwPath, Util.dataPath, HallListName, true);
        string hallList = Util.dataPath + HallListName;
        if (Util.HasFile(hallList))
        {
            foreach (string name in LoadFilesMap(File.ReadAllText(hallList)).Keys)
            {
                yield return ReleaseFile(Util.wwwPath, Util.dataPath, name, false);
            }
        }
        foreach (string game in AppInfo.InPackGameName)
        {
            string from = Util.wwwPath + game + "/";
            string to = Util.dataPath + game + "/";
            string listName = game + HallListName;
            yield return ReleaseFile(from, to, listName, true);
            if (!Util.HasFile(to + listName))
            {
                continue;
            }
            foreach (string name in LoadFilesMap(File.ReadAllText(to + listName)).Keys)
            {
                yield return ReleaseFile(from, to, name, false);
            }
        }
        yield return OnExtractResource();
    }

    /// <summary>Copies one packaged file (a list, or a bundle) into the data folder, then waits for the frame's end.</summary>
    public IEnumerator ReleaseFile(string localPath, string writePath, string name, bool isFiles)
    {
        if (isFiles || name.EndsWith(AppConst.ExtName, StringComparison.Ordinal))
        {
            CopyPackagedFile(localPath, writePath, name, isFiles);
        }
        yield return WaitEndOfFrame.Instance;
    }

    /// <summary>Opens every bundle of the data path's hall list, writes the stamp and starts the script host.</summary>
    public IEnumerator OnExtractResource()
    {
        yield return HallExtractFile(Util.dataPath, HallListName, true);
        if (_filesContent != null)
        {
            _filesMap = LoadFilesMap(_filesContent);
            foreach (string name in _filesMap.Keys.ToArray())
            {
                yield return HallExtractFile(Util.dataPath, name, false);
            }
        }
        OnExtractResourceFinish();
        _filesMap = null;
        _filesContent = null;
        yield return WaitEndOfFrame.Instance;
    }

    /// <summary>Reads a list into the list text, or opens one hall bundle and registers it; then waits for the frame's end.</summary>
    public IEnumerator HallExtractFile(string writePath, string name, bool isFiles)
    {
        if (isFiles)
        {
            if (Util.HasFile(writePath + name))
            {
                _filesContent = File.ReadAllText(writePath + name);
            }
        }
        else if (name.EndsWith(AppConst.ExtName, StringComparison.Ordinal) || name.EndsWith(".mp4", StringComparison.Ordinal))
        {
            OpenHallBundle(writePath + name, name);
        }
        yield return WaitEndOfFrame.Instance;
    }

    /// <summary>Writes the stamp (unless a release copy failed), then starts the script host.</summary>
    public void OnExtractResourceFinish()
    {
        WriteResourceBuildTime();
        StartScriptHost();
    }

    /// <summary>Writes "buildtime.txt" when it is missing and every packaged file of this run was copied.</summary>
    public void WriteResourceBuildTime()
    {
        if (_releaseFailed)
        {
            Util.LogWarning("buildtime.txt not written: some packaged files were not released; the next start tries again");
            return;
        }
        if (!File.Exists(_buildTimePath))
        {
            Util.WriteFile(_buildTimePath, ResBuildTime.BuildTime);
            Step("build stamp written");
        }
    }

    // The packaged folder is given as a URL; on the desktop it is a plain folder behind "file:///".
    internal static string LocalPackagedPath(string url) =>
        url.StartsWith(PackagedUrlPrefix, StringComparison.Ordinal) ? url[PackagedUrlPrefix.Length..] : url;

    private void CopyPackagedFile(string localPath, string writePath, string name, bool isFiles)
    {
        Directory.CreateDirectory(writePath);
        string source = LocalPackagedPath(localPath) + name;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(source);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogWarning((isFiles ? "本地ini不存在 " : "本地文件不存在 ") + localPath + name);
            _releaseFailed |= !isFiles;
            return;
        }
        Step("released " + name);
        if (isFiles)
        {
            File.WriteAllText(writePath + name, Encoding.UTF8.GetString(bytes), new UTF8Encoding(false));
        }
        else
        {
            File.WriteAllBytes(writePath + name, bytes);
        }
    }

    private void OpenHallBundle(string path, string name)
    {
        if (Util.HasFile(path) && FilesList.CheckDigest(path, _filesMap?.GetValueOrDefault(name)))
        {
            long offset = AppConst.OffsetEncryption ? AppConst.OffsetLen : 0;
            if (Bundle.OpenFile(path, offset) is { } bundle)
            {
                ResourceManager.AddBundle(name, bundle, false);
                Step("loaded " + name);
                return;
            }
        }
        Util.LogError("ExtractFile no bundle " + name);
    }

    private static void Step(string line)
    {
        _steps.Add(line);
        Util.Log("GameManager: " + line);
    }

    private static void StartScriptHost()
    {
        Step("starting the scripts");
        if (ScriptHostHooks.InitStart is { } start)
        {
            start();
        }
        else
        {
            Util.LogWarning("GameManager: no script host to start");
        }
    }
}
