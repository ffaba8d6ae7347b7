// One clean engine per test: a manual clock of 0.1 s frames, the engine log captured, the persistent folder in a fresh
// temporary folder, and the framework's statics put back when disposed.
using Vorlane.Engine;

namespace Vorlane.Framework.Tests;

internal sealed class FakeHost : IDisposable
{
    private readonly Func<int> _ticks = HostFacts.TickCount;
    private readonly Func<HostReachability> _reach = HostFacts.Reachability;
    private readonly Func<string> _cwd = HostFacts.CurrentDirectory;
    private readonly Action<string> _create = HostFacts.CreateFolder;
    private readonly bool _hasLog = Vorlane.Util.hasLog;
    private readonly int _splashMode = AppConst.splashMode;
    private readonly IPlatformServices? _platform = PlatformServices.Current;

    public FakeHost()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Clock = new ManualClock(0.1);
        Time.Clock = Clock;
        DataFolder = Path.Combine(Path.GetTempPath(), "vorlane-test-" + Guid.NewGuid().ToString("N"));
        AppPaths.PersistentDataPath = DataFolder;
        Vorlane.Util.InitPaths();
        Vorlane.Main.ClearPending();
        EngineLog.AddListener(entry => { lock (Entries) { Entries.Add(entry); } });
    }

    public ManualClock Clock { get; }

    /// <summary>The persistent data folder of this test (not created until something writes there).</summary>
    public string DataFolder { get; }

    /// <summary>Every engine log entry written while the fake is in place.</summary>
    public List<LogEntry> Entries { get; } = [];

    /// <summary>The entries as (level, message) pairs.</summary>
    public List<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (Entries)
            {
                return Entries.Select(e => (e.Level, e.Message)).ToList();
            }
        }
    }

    /// <summary>Runs frames.</summary>
    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    /// <summary>Runs frames until done holds, for work finished by worker threads; the bound is generous
    /// because a loaded machine may keep those threads waiting.</summary>
    public static void FramesUntil(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!done() && DateTime.UtcNow < until)
        {
            Engine.Engine.Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        HostFacts.TickCount = _ticks;
        HostFacts.Reachability = _reach;
        HostFacts.CurrentDirectory = _cwd;
        HostFacts.CreateFolder = _create;
        Vorlane.Util.hasLog = _hasLog;
        AppConst.splashMode = _splashMode;
        PlatformServices.Current = _platform;
        Vorlane.Main.ClearPending();
        Engine.Engine.Reset();
        Vorlane.Util.InitPaths();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
