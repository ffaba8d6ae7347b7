// The process-wide main component: created once in the launch scene, kept across scene loads, copies the engine log
// into the log file, runs the start-up chain on its first frame and pumps the cross-thread queues every frame.
// Main thread, except PendingAction and DelayRun (Main.Pending.cs).
using System.Globalization;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Web;

namespace Vorlane;

/// <summary>The main object: host of every subsystem's routines and of the pending-work queues.</summary>
public sealed partial class Main : Component
{
    /// <summary>The main component; set when it is created, never cleared.</summary>
    public static Main Inst { get; private set; } = null!;

    /// <summary>A unit scale vector for the scripts.</summary>
    public static Vector3 Scale = Vector3.One;

    /// <summary>Adds a component of type T to the main object and returns it.</summary>
    public static T AddComponent<T>()
        where T : Component, new() => Inst.SceneObject.AddComponent<T>();

    protected override void Awake()
    {
        Inst = this;
        SceneObject.KeepAcrossSceneLoads();
        if (Util.hasLog)
        {
            StartLogFile();
        }
        // The HTTP client library's one-time set-up: its shared client is made now, not on the first request.
        _ = WebClients.Shared;
    }

    // Replaces the log file with its header and copies every engine log message into it from then on.
    private static void StartLogFile()
    {
        var file = new LogFile(Util.logPath);
        try
        {
            file.Start(LogFile.Header(HostFacts.TickCount(), DateTime.Now, CultureInfo.CurrentCulture));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Util.LogError("Main: the log file cannot be written: " + exception.Message);
            return;
        }
        EngineLog.AddListener(entry => file.Append(entry.Message));
    }

    // The start-up chain, once, on the first frame.
    protected override void Start()
    {
        if (!Util.CheckEnvironment())
        {
            return;
        }
        if (PlatformServices.Current is { } platform)
        {
            platform.ClientInit();
        }
        else
        {
            Util.LogWarning("Main: no platform bridge is installed");
        }
        GameManager.Start();
    }

    // Each step is guarded on its own: a failing message or back-key handler is logged and the frame goes on.
    protected override void Update()
    {
        try
        {
            MessageCenter.DealMessage();
        }
        catch (Exception exception)
        {
            Util.LogError("Main: a queued message failed: " + exception);
        }
        if (Input.WasBackReleased && LuaManager.isStartOk)
        {
            try
            {
                NotificationToLua.OnMenuBack?.Invoke();
            }
            catch (Exception exception)
            {
                Util.LogError("Main: the back-key handler failed: " + exception);
            }
        }
        DrainPending();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Util.Log("游戏暂停 一切停止");
            NotificationToLua.OnPause?.Invoke();
        }
        else
        {
            Util.Log("游戏开始  万物生机");
            NotificationToLua.OnResume?.Invoke();
        }
    }
}
