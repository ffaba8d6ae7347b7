// Base of platform tests: a clean engine with 0.1 s frames, the log captured, a recording native layer installed;
// the callback queue, the event slots and the facades' stored functions are emptied afterwards.
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Native;
using Vorlane.Platform.Services;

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

    /// <summary>Runs the native callback queue as the frame does.</summary>
    protected static void Deliver() => NativeCallbacks.Drain();

    // Script functions stored in static fields outlive a test; every test starts with none.
    private static void ClearStaticSlots(params Type[] types)
    {
        foreach (var field in types.SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)))
        {
            if (typeof(Delegate).IsAssignableFrom(field.FieldType) || field.FieldType == typeof(Vorlane.Lua.LuaFunctionRef))
            {
                field.SetValue(null, null);
            }
        }
    }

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
        NativeCallbacks.Clear();
        ClearStaticSlots(typeof(NotificationToLua), typeof(PayManagement), typeof(GooglePlayUtil), typeof(OppoUtil), typeof(AppleUtil),
            typeof(FacebookUtil), typeof(AIHelpUtil));
        ServicePorts.UseDesktop();
        FirebaseManager.initialized = false;
        FirebaseManager.firebaseToken = null;
        FirebaseUtil.dynamicLink = "";
        FacebookUtil.defferedLink = "";
        AIHelpUtil.initializing = false;
        AIHelpUtil.initialized = false;
        AndroidSDKManager.m_JavaActivity = null;
        AndroidSDKManager.m_TelManager = null;
        Engine.Engine.Reset();
        GC.SuppressFinalize(this);
    }
}
