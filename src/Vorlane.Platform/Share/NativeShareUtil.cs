// Script facade of the system share sheet for a text or a picture, set up from a JSON object. A bad description
// fails to the caller before anything opens; the sheet's answer reaches the script function on the main thread.
using System.Text.Json.Nodes;
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Services;
using Vorlane.Platform.Share;

/// <summary>The share sheet.</summary>
public static class NativeShareUtil
{
    /// <summary>Shares a text: "title", "text" and "target" from the JSON object.</summary>
    public static void ShareText(string jsonStr, Action<int, string>? callback)
    {
        var json = JsonText.ParseObject(jsonStr, "ShareText");
        Open(new ShareRequest(Title(json), Text(json, "text", ""), [], Targets(json)), callback);
    }

    /// <summary>Shares a picture as a PNG file named by "createdFileName" ("Image.png" when absent).</summary>
    public static void ShareTexture(Texture texture, string jsonStr, Action<int, string>? callback)
    {
        var json = JsonText.ParseObject(jsonStr, "ShareTexture");
        var file = new ShareFile(Text(json, "createdFileName", "Image.png"), texture.PngBytes);
        Open(new ShareRequest(Title(json), "", [file], Targets(json)), callback);
    }

    private static void Open(ShareRequest request, Action<int, string>? callback) =>
        ServicePorts.Share.Share(request, result => NativeCallbacks.Post(() =>
        {
            EngineLog.Info("NativeShare result: " + result.Name + ", selected app: " + result.ChosenApp);
            callback?.Invoke(result.Code, result.ChosenApp);
        }));

    private static string? Title(JsonObject json) => json["title"] is { } title ? JsonText.AsText(title) : null;

    private static string Text(JsonObject json, string key, string fallback) => json[key] is { } value ? JsonText.AsText(value) : fallback;

    private static List<ShareTarget> Targets(JsonObject json)
    {
        if (json["target"] is not JsonArray targets)
        {
            return [];
        }
        return [.. targets.Select(t => t is JsonObject target && target["packageName"] is { } package && target["className"] is { } className
            ? new ShareTarget(JsonText.AsText(package), JsonText.AsText(className))
            : throw new ArgumentException("share: every target needs \"packageName\" and \"className\""))];
    }
}
