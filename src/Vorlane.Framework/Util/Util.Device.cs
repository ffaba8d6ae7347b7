// Device and engine conveniences for scripts: vibration, clipboard, capture, child clean-up, stored preferences, memory.
// Main thread.
using Vorlane.Engine;

namespace Vorlane;

public static partial class Util
{
    /// <summary>One short vibration of the handset.</summary>
    public static void Vibrate() => Vibration.Pulse(DeviceSettings.VibrationMilliseconds);

    /// <summary>Puts text on the clipboard through the platform bridge.</summary>
    public static void CopyToClipboard(string text)
    {
        EngineLog.Info("Util.CopyToClipboard");
        PlatformServices.Current?.CopyToClipboard(text);
    }

    /// <summary>Only notes the call; the image upload flow lives in the platform bridge.</summary>
    public static void GetUploadedImage() => EngineLog.Info("Util.GetUploadedImage");

    /// <summary>Captures the screen through the platform's capture; onSaved gets the written file's path.</summary>
    public static void CaptureScreenShot(Action<string>? onSaved) => ScreenCaptureService.Current?.CaptureScreenShot(onSaved ?? (_ => { }));

    /// <summary>Destroys every child of go, last first: at once when flag is true, at the end of the frame otherwise.</summary>
    public static void ClearChild(Transform? go, bool flag)
    {
        if (!EngineObject.IsLive(go))
        {
            return;
        }
        for (int i = go.ChildCount - 1; i >= 0; i--)
        {
            var child = go.GetChild(i).SceneObject;
            if (flag)
            {
                EngineObject.DestroyNow(child);
            }
            else
            {
                EngineObject.Destroy(child);
            }
        }
    }

    /// <summary>True when obj is null or its engine object has been destroyed.</summary>
    public static bool UObjectDestroyed(EngineObject? obj) => !EngineObject.IsLive(obj);

    /// <summary>Asks the resource layers to release assets nothing refers to.</summary>
    public static void UnloadUnusedAssets() => AssetUnloading.Run();

    /// <summary>A full host collection, a full collection of the running script state, then asset unloading.</summary>
    public static void ClearMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        if (ScriptState is { IsDisposed: false } state)
        {
            state.Collect();
        }
        UnloadUnusedAssets();
    }

    public static void SaveToPlayerPrefs(string key, string data) => StoredPreferences.Set(key, data);

    public static string GetFromPlayerPrefs(string key) => StoredPreferences.Get(key);
}
