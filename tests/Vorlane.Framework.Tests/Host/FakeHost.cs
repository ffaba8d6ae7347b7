// Replaces the engine facts for one test and puts the previous ones back when disposed.
using Vorlane;

namespace Vorlane.Framework.Tests;

internal sealed class FakeHost : IDisposable
{
    private readonly Func<string> _install = HostFacts.InstallDataPath;
    private readonly Func<string> _packaged = HostFacts.PackagedAssetsPath;
    private readonly Func<string> _persistent = HostFacts.PersistentDataPath;
    private readonly Func<HostPlatform> _platform = HostFacts.Platform;
    private readonly Func<bool> _isEditor = HostFacts.IsEditor;
    private readonly Func<int> _ticks = HostFacts.TickCount;
    private readonly Func<HostReachability> _reach = HostFacts.Reachability;
    private readonly Action<HostLogLevel, string> _log = HostFacts.WriteLog;
    private readonly Func<string> _cwd = HostFacts.CurrentDirectory;
    private readonly Action<string> _create = HostFacts.CreateFolder;
    private readonly bool _hasLog = Vorlane.Util.hasLog;

    /// <summary>Every line written to the engine log while the fake is in place.</summary>
    public List<(HostLogLevel Level, string Text)> Lines { get; } = [];

    public FakeHost()
    {
        HostFacts.WriteLog = (level, text) => { lock (Lines) { Lines.Add((level, text)); } };
    }

    public void Dispose()
    {
        HostFacts.InstallDataPath = _install;
        HostFacts.PackagedAssetsPath = _packaged;
        HostFacts.PersistentDataPath = _persistent;
        HostFacts.Platform = _platform;
        HostFacts.IsEditor = _isEditor;
        HostFacts.TickCount = _ticks;
        HostFacts.Reachability = _reach;
        HostFacts.WriteLog = _log;
        HostFacts.CurrentDirectory = _cwd;
        HostFacts.CreateFolder = _create;
        Vorlane.Util.hasLog = _hasLog;
    }
}
