// Resets the engine for one test, captures the engine log, and puts the framework's device seam back when disposed.
using Vorlane.Engine;

namespace Vorlane.Framework.Tests;

internal sealed class FakeHost : IDisposable
{
    private readonly Func<int> _ticks = HostFacts.TickCount;
    private readonly Func<HostReachability> _reach = HostFacts.Reachability;
    private readonly Func<string> _cwd = HostFacts.CurrentDirectory;
    private readonly Action<string> _create = HostFacts.CreateFolder;
    private readonly bool _hasLog = Vorlane.Util.hasLog;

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

    public FakeHost()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        EngineLog.AddListener(entry => { lock (Entries) { Entries.Add(entry); } });
    }

    public void Dispose()
    {
        HostFacts.TickCount = _ticks;
        HostFacts.Reachability = _reach;
        HostFacts.CurrentDirectory = _cwd;
        HostFacts.CreateFolder = _create;
        Vorlane.Util.hasLog = _hasLog;
        Engine.Engine.Reset();
    }
}
