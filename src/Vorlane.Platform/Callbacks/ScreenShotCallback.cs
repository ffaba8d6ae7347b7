// A screenshot the native layer reports as Base64, the same way on both phones: its arrival is logged at error level,
// a payload that is not Base64 is logged under the callback's name and dropped, and the bytes go to the scripts' slot.
using Vorlane.Engine;

namespace Vorlane.Platform.Callbacks;

internal static class ScreenShotCallback
{
    public static void Deliver(string callback, string? base64)
    {
        EngineLog.Error("--------------------截屏回调");
        if (!Base64Payload.TryDecode(base64, out var bytes, out var failure))
        {
            EngineLog.Error(callback + ": " + failure);
            return;
        }
        NotificationToLua.OnGetDisScreenShotBack?.Invoke(bytes);
    }
}
