// Captures the screen into a texture at the end of a frame, hands it over a frame later and saves it as the capture
// file. A scene component; main thread (the read happens in the end-of-frame phase).
using System.Collections;
using Vorlane;
using Vorlane.Engine;

/// <summary>Screen capture into a texture and the capture file.</summary>
public sealed class CaptureScreenUtil : Component
{
    /// <summary>The component, stored when it wakes.</summary>
    public static CaptureScreenUtil instance = null!;

    /// <summary>The component (same as instance).</summary>
    public static CaptureScreenUtil Instance => instance;

    /// <summary>Reads the whole screen as it was drawn this frame, as a 24-bit RGB PNG; null when there is no screen.</summary>
    public static Func<byte[]?>? ReadScreen { get; set; }

    protected override void Awake() => instance = this;

    /// <summary>Starts a capture: the callback gets the texture one frame after it was read.</summary>
    public void CaptureScreenShot(Action<Texture>? callback) => CaptureScreenShot(callback, null);

    /// <summary>Starts a capture; onSaved gets the capture file's path once it is written.</summary>
    public void CaptureScreenShot(Action<Texture>? callback, Action<string>? onSaved) =>
        StartRoutine(Capture(callback, onSaved));

    private static IEnumerator Capture(Action<Texture>? callback, Action<string>? onSaved)
    {
        yield return WaitEndOfFrame.Instance;
        byte[]? png = ReadScreen?.Invoke();
        var texture = png is null ? null : Texture.FromPng("CaptureScreenShot", png, out _);
        if (texture is null)
        {
            Util.LogError("CaptureScreenUtil: the screen cannot be read");
            yield break;
        }
        yield return null;
        callback?.Invoke(texture);
        Util.WriteBytes(Util.captureScreenPath, texture.PngBytes);
        onSaved?.Invoke(Util.captureScreenPath);
    }
}
