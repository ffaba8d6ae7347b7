// Lua surface of Util's network, device and script conveniences.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class UtilDeviceLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("Vorlane.Util", typeof(Util))
        .RawStatic("ParseIpFromHost", ParseIpFromHost)
        .Static("GetIPAddress", Util.GetIPAddress)
        .Static("CheckHttpUrl", (string url) => Util.CheckHttpUrl(url))
        .Static("HttpWebRequest", (string url, [LuaSignature("function(text: string)")] LuaFunctionRef? onResponse, [LuaSignature("function(error: string)")] LuaFunctionRef? onError) =>
            Util.HttpWebRequest(url, onResponse == null ? null : text => onResponse.Call(text), onError == null ? null : text => onError.Call(text)))
        .Static("Vibrate", Util.Vibrate)
        .Static("CopyToClipboard", (string text) => Util.CopyToClipboard(text))
        .Static("GetUploadedImage", Util.GetUploadedImage)
        .Static("CaptureScreenShot", ([LuaSignature("function(path: string)")] LuaFunctionRef? callback) => Util.CaptureScreenShot(callback == null ? null : path => callback.Call(path)))
        .Static("ClearChild", (Transform? go, bool now) => Util.ClearChild(go, now))
        .Static("UObjectDestroyed", (EngineObject? obj) => Util.UObjectDestroyed(obj))
        .Static("UnloadUnusedAssets", Util.UnloadUnusedAssets)
        .Static("ClearMemory", Util.ClearMemory)
        .Static("SaveToPlayerPrefs", (string key, string data) => Util.SaveToPlayerPrefs(key, data))
        .Static("GetFromPlayerPrefs", (string key) => Util.GetFromPlayerPrefs(key))
        .RawStatic("CallMethod", CallMethod);

    // Util.ParseIpFromHost(host) -> ok, address text (nil when it failed)
    private static int ParseIpFromHost(in LuaStack s)
    {
        bool ok = Util.ParseIpFromHost(s.Read<string>(1), out var address);
        s.PushBoolean(ok);
        s.PushString(address?.ToString());
        return 2;
    }

    // Util.CallMethod(module, func, ...) -> every result of module.func(...), or nil when there is no such function
    private static int CallMethod(in LuaStack s)
    {
        string module = s.Read<string>(1);
        string func = s.Read<string>(2);
        var args = new object?[Math.Max(0, s.Count - 2)];
        for (int i = 0; i < args.Length; i++)
        {
            args[i] = s.ReadAny(i + 3);
        }
        object?[]? results = Util.CallMethod(module, func, args);
        if (results == null)
        {
            s.PushNil();
            return 1;
        }
        foreach (object? result in results)
        {
            s.PushAny(result);
        }
        return results.Length;
    }
}
