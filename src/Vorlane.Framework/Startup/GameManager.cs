// The start-up chain's resource step: decides at creation whether the packaged resources must be released again,
// then releases and loads them and starts the script host (GameManager.Release.cs); the hall and module loading
// of the running scripts is in GameManager.Modules.cs. Main thread; the work runs in routines on the main object.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Releases and loads the packaged resources and starts the script host.</summary>
public sealed partial class GameManager
{
    private static GameManager? _inst;

    private readonly string _buildTimePath;

    // Decided once, at creation: "buildtime.txt" is missing or differs from this build's stamp.
    private readonly bool _needReleadeFile;

    private GameManager()
    {
        _buildTimePath = Util.dataPath + "buildtime.txt";
        _filesMap = [];
        Screen.NeverSleep = true;
        Screen.FullScreen = true;
        Time.TargetFrameRate = AppConst.GameFrameRate;
        _needReleadeFile = CheckBuildTime();
    }

    /// <summary>The single instance, created on first use.</summary>
    public static GameManager Inst => _inst ??= new GameManager();

    /// <summary>Runs the resource check and the steps that follow it on the main object.</summary>
    public static void Start() => Inst.CheckReleaseResource();

    /// <summary>Parses a files list into a map of file name to value (see <see cref="FilesList.Parse"/>).</summary>
    public static Dictionary<string, string> LoadFilesMap(string text) => FilesList.Parse(text);

    /// <summary>Starts a routine on the main object and returns its handle; its first step runs before this returns.</summary>
    public static Routine StartCoroutine(IEnumerator routine)
    {
        if (!EngineObject.IsLive(Main.Inst))
        {
            throw new InvalidOperationException("the main object does not exist, so no routine can run");
        }
        return Main.Inst.StartRoutine(routine);
    }

    /// <summary>Drops the instance so the next use creates a fresh one (tests start clean).</summary>
    internal static void ResetInstance()
    {
        _inst = null;
        _moduleLoad = null;
        _steps.Clear();
    }
}
