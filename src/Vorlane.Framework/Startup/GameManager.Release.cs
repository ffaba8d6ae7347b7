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

    private static readonly UTF8Encoding ListEncoding = new(false);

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

    /// <summary>True when "buildtime.txt" is missing, stale or unreadable; a stale one is deleted.</summary>
    public bool CheckBuildTime()
    {
        if (!File.Exists(_buildTimePath))
        {
            return true;
        }
        try
        {
            if (File.ReadAllText(_buildTimePath) == ResBuildTime.BuildTime)
            {
                return false;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogWarning("buildtime.txt cannot be read (" + exception.Message + "); releasing the packaged files");
        }
        ForgetBuildTime();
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
        if (File.Exists(_buildTimePath))
        {
            return;
        }
        try
        {
            Util.WriteFile(_buildTimePath, ResBuildTime.BuildTime);
            Step("build stamp written");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The start goes on; without a stamp the next start releases again.
            Util.LogError("buildtime.txt cannot be written (" + exception.Message + "); the next start releases again");
        }
    }

    // Deletes the stamp so the next start releases again; a stamp that cannot be deleted is reported.
    private void ForgetBuildTime()
    {
        try
        {
            File.Delete(_buildTimePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogError("buildtime.txt cannot be deleted (" + exception.Message + ")");
        }
    }

    // The packaged folder is given as a URL; on the desktop it is a plain folder behind "file:///".
    internal static string LocalPackagedPath(string url) =>
        url.StartsWith(PackagedUrlPrefix, StringComparison.Ordinal) ? url[PackagedUrlPrefix.Length..] : url;

    // Copies a packaged file whole (a temporary copy, measured, then renamed over the old one); false when it
    // could not be read or written. A file that cannot be written marks the release failed, so no stamp is
    // written and the next start tries again; the old file, if any, stays as it was.
    private bool CopyPackagedFile(string localPath, string writePath, string name, bool isFiles)
    {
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
            return false;
        }
        if (isFiles)
        {
            bytes = ListEncoding.GetBytes(Encoding.UTF8.GetString(bytes));
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(writePath + name)!);
            WholeFile.Write(writePath + name, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogError("cannot release " + name + ": " + exception.Message);
            _releaseFailed = true;
            return false;
        }
        Step("released " + name);
        return true;
    }

    // A released file that fails its digest is copied again from the package (a damaged copy would otherwise be
    // refused on every later start); true when the file now passes. When the copy cannot be made the stamp is
    // dropped, so the next start releases again.
    private bool CheckReleased(string folder, string name, string? listedValue)
    {
        string path = Util.dataPath + folder + name;
        if (FilesList.CheckDigest(path, listedValue))
        {
            return true;
        }
        if (!File.Exists(LocalPackagedPath(Util.wwwPath) + folder + name))
        {
            return false;
        }
        Util.LogWarning("GameManager: " + folder + name + " fails its digest; releasing it again from the package");
        if (!CopyPackagedFile(Util.wwwPath + folder, Util.dataPath + folder, name, isFiles: false))
        {
            ForgetBuildTime();
            return false;
        }
        return FilesList.CheckDigest(path, listedValue);
    }

    private void OpenHallBundle(string path, string name)
    {
        if (Util.HasFile(path) && CheckReleased("", name, _filesMap?.GetValueOrDefault(name)))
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
