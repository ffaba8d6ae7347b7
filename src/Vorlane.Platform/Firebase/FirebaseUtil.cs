// Script facade of analytics events and dynamic links. Events are dropped until the SDK is initialised; a short
// link's answer reaches the script function on the main thread through the callback queue.
using System.Globalization;
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Firebase;
using Vorlane.Platform.Services;

/// <summary>Analytics events and dynamic links.</summary>
public static class FirebaseUtil
{
    private static volatile string _dynamicLink = "";

    /// <summary>The text of the last received dynamic link; "" at start.</summary>
    public static string dynamicLink
    {
        get => _dynamicLink;
        set => _dynamicLink = value ?? "";
    }

    public static bool IsInitialized => FirebaseManager.initialized;

    private static IAnalyticsPushService Sdk => ServicePorts.AnalyticsPush;

    /// <summary>Logs an event with one text parameter per entry of the JSON object; fails to the caller when it is not one.</summary>
    public static void LogEvent(string appEventName, string eventValues)
    {
        var parameters = JsonText.ParseObject(eventValues, "LogEvent")
            .Select(p => new KeyValuePair<string, object>(p.Key, JsonText.AsText(p.Value)))
            .ToList();
        if (FirebaseManager.initialized)
        {
            Sdk.LogEvent(appEventName, parameters);
        }
    }

    /// <summary>Logs the purchase event with its currency and value; eventValues is not used.</summary>
    public static void LogPurchase(double logPurchase, string currency, string eventValues)
    {
        if (FirebaseManager.initialized)
        {
            Sdk.LogEvent("purchase", [new("currency", currency), new("value", logPurchase)]);
        }
    }

    public static void SetDynamicLink(string link) => dynamicLink = link;

    public static string GetDynamicLink() => dynamicLink;

    /// <summary>Requests a short link described by the JSON object; returns true at once, the link reaches the callback.</summary>
    public static bool CreateShortDynamicLink(string jsonStr, Action<string>? callback)
    {
        var json = JsonText.ParseObject(jsonStr, "CreateShortDynamicLink");
        string Read(string key, string fallback) => json.TryGetPropertyValue(key, out var v) && v is not null ? JsonText.AsText(v) : fallback;
        if (!json.ContainsKey("dynamicLink"))
        {
            throw new ArgumentException("CreateShortDynamicLink: the text has no \"dynamicLink\"");
        }
        string minVersion = Read("androidMinVersion", "0");
        if (!int.TryParse(minVersion, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int androidMinVersion))
        {
            throw new ArgumentException($"CreateShortDynamicLink: \"androidMinVersion\" '{minVersion}' is not a decimal number");
        }
        string deepLink = Read("dynamicLink", "");
        EngineLog.Info("CreateShortDynamicLink: " + deepLink);
        var request = new ShortLinkRequest(
            DomainPrefix: Read("urlPrefix", PlatformSettings.DynamicLinkDomainPrefix),
            DeepLink: deepLink,
            AndroidPackage: Read("androidAppIdentifier", Device.AppIdentifier),
            AndroidMinVersion: androidMinVersion,
            AndroidFallbackUrl: NullWhenEmpty(Read("androidFallbackUrl", "")),
            IosBundleId: Read("iosAppIdentifier", Device.AppIdentifier),
            IosMinVersion: Read("iosMinVersion", "0"),
            IosFallbackUrl: NullWhenEmpty(Read("iosFallbackUrl", "")),
            AppStoreId: Read("appStoreId", ""));
        Sdk.CreateShortLink(request, answer => OnShortLink(answer, callback));
        return true;
    }

    private static void OnShortLink(ShortLinkAnswer answer, Action<string>? callback)
    {
        if (answer.Cancelled)
        {
            EngineLog.Error("GetShortLinkAsync was canceled.");
            return;
        }
        if (answer.Failure is not null || answer.ShortLink is null)
        {
            EngineLog.Error("GetShortLinkAsync encountered an error: " + answer.Failure);
            return;
        }
        EngineLog.Info($"Generated short link {answer.ShortLink}");
        string address = answer.ShortLink.AbsoluteUri;
        NativeCallbacks.Post(() => callback?.Invoke(address));
        if (answer.Warnings.Count > 0)
        {
            EngineLog.Info("Generate firebase DynamicShortLink Warnings...");
        }
    }

    private static string? NullWhenEmpty(string text) => text.Length == 0 ? null : text;
}
