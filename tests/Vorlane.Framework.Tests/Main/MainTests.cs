using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Main;

public sealed class MainTests : IDisposable
{
    private readonly FakeHost _host = new();
    private readonly RecordingPlatform _platform = new();

    public MainTests()
    {
        PlatformServices.Current = _platform;
    }

    public void Dispose()
    {
        NotificationToLua.OnMenuBack = null;
        NotificationToLua.OnPause = null;
        NotificationToLua.OnResume = null;
        LuaManager.isStartOk = false;
        MessageCenter.ResetForTests();
        _host.Dispose();
    }

    private static Vorlane.Main CreateMain() => new SceneObject("Main").AddComponent<Vorlane.Main>();

    [Fact]
    public void Creation_KeepsTheObject_WritesTheHeader_AndCopiesEveryLogMessage()
    {
        HostFacts.TickCount = () => 12_345_678;
        var main = CreateMain();

        EngineLog.Warning("plain engine line");
        Vorlane.Util.Log("hello");

        Assert.Same(main, Vorlane.Main.Inst);
        Assert.Same(SceneLoader.KeptScene, main.SceneObject.Scene);
        string[] lines = File.ReadAllText(Vorlane.Util.logPath).Split("\r\n");
        Assert.StartsWith("4567|", lines[0]);
        Assert.Equal(["plain engine line", "4567\t[Log]hello", ""], lines[1..]);
    }

    [Fact]
    public void Creation_ReplacesTheLogOfTheLastRun()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Vorlane.Util.logPath)!);
        File.WriteAllText(Vorlane.Util.logPath, "last run\r\n");

        CreateMain();

        Assert.DoesNotContain("last run", File.ReadAllText(Vorlane.Util.logPath));
    }

    [Fact]
    public void LogOff_WritesNoFile_AndAddsNoListener()
    {
        Vorlane.Util.hasLog = false;
        CreateMain();
        Vorlane.Util.hasLog = true;

        EngineLog.Info("after creation");

        Assert.False(File.Exists(Vorlane.Util.logPath));
    }

    [Fact]
    public void FirstFrame_InitialisesThePlatformBridgeOnce()
    {
        CreateMain();
        Assert.Equal(0, _platform.InitCalls);

        FakeHost.Frames(3);

        Assert.Equal(1, _platform.InitCalls);
    }

    [Fact]
    public void BackKey_RaisesMenuBackOnRelease_OnlyOnceTheScriptHostStarted()
    {
        CreateMain();
        int raised = 0;
        NotificationToLua.OnMenuBack = () => raised++;

        PressAndReleaseEscape();
        Assert.Equal(0, raised); // before the script host is started

        LuaManager.isStartOk = true;
        Input.SetKey(Key.Escape, true);
        FakeHost.Frames(2);
        Assert.Equal(0, raised); // held, not released
        Input.SetKey(Key.Escape, false);
        FakeHost.Frames(2);
        Assert.Equal(1, raised);
    }

    [Theory]
    [InlineData(true, "\t[Log]游戏暂停 一切停止")]
    [InlineData(false, "\t[Log]游戏开始  万物生机")]
    public void PauseAndResume_LogTheirLine_AndRaiseTheirEvent(bool pause, string line)
    {
        CreateMain();
        var raised = new List<string>();
        NotificationToLua.OnPause = () => raised.Add("pause");
        NotificationToLua.OnResume = () => raised.Add("resume");
        if (!pause)
        {
            Engine.Engine.SetPaused(true);
            raised.Clear();
        }

        Engine.Engine.SetPaused(pause);

        Assert.Equal([pause ? "pause" : "resume"], raised);
        Assert.EndsWith(line, _host.Lines[^1].Message);
    }

    [Fact]
    public void Pause_WithoutAnEvent_StillLogsTheLine()
    {
        CreateMain();

        Engine.Engine.SetPaused(true);

        Assert.EndsWith("\t[Log]游戏暂停 一切停止", _host.Lines[^1].Message);
    }

    [Fact]
    public void AFailingMessageOrBackHandler_IsLogged_AndTheRestOfTheFrameStillRuns()
    {
        CreateMain();
        LuaManager.isStartOk = true;
        NotificationToLua.OnMenuBack = () => throw new InvalidOperationException("broken back handler");
        var journal = new List<string>();
        Input.SetKey(Key.Escape, true);
        FakeHost.Frames(1);

        MessageCenter.Call(new MessageFunc(_ => throw new InvalidOperationException("broken message")), null);
        MessageCenter.Call(new MessageFunc(_ => journal.Add($"next message@{Time.FrameCount}")), null);
        Vorlane.Main.PendingAction(() => journal.Add($"pending@{Time.FrameCount}"));
        Input.SetKey(Key.Escape, false);
        FakeHost.Frames(2);

        // The message behind the failing one waits for the next drain; the pending action runs in the same frame.
        Assert.Equal(["pending@2", "next message@3"], journal);
        Assert.Contains(_host.Lines, l => l.Message.Contains("Main: a queued message failed") && l.Message.Contains("broken message"));
        Assert.Contains(_host.Lines, l => l.Message.Contains("Main: the back-key handler failed") && l.Message.Contains("broken back handler"));
    }

    [Fact]
    public void AddComponent_AddsToTheMainObject()
    {
        var main = CreateMain();

        var added = Vorlane.Main.AddComponent<Marker>();

        Assert.Same(main.SceneObject, added.SceneObject);
    }

    private static void PressAndReleaseEscape()
    {
        Input.SetKey(Key.Escape, true);
        FakeHost.Frames(1);
        Input.SetKey(Key.Escape, false);
        FakeHost.Frames(1);
    }

    private sealed class Marker : Component
    {
    }
}
