// Base of platform tests: a clean engine with 0.1 s frames, the log captured, a recording native layer installed.
using Vorlane.Engine;
using Vorlane.Platform.Native;

namespace Vorlane.Platform.Tests;

public abstract class PlatformTest : IDisposable
{
    private readonly INativeBridge _previous = NativeLayer.Current;

    protected PlatformTest()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(0.1);
        NativeLayer.Current = Native;
        EngineLog.AddListener(entry => { lock (Logged) { Logged.Add(entry); } });
    }

    protected RecordingNativeBridge Native { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    /// <summary>Undoes what a test class set up, before the engine is reset.</summary>
    protected virtual void CleanUp()
    {
    }

    public void Dispose()
    {
        CleanUp();
        NativeLayer.Current = _previous;
        AndroidSDKManager.m_JavaActivity = null;
        AndroidSDKManager.m_TelManager = null;
        Engine.Engine.Reset();
        GC.SuppressFinalize(this);
    }
}
