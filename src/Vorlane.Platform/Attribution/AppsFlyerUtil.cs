// Script facade of the attribution SDK: rich events with text values, currency, customer id, installation id and
// the push token for uninstall tracking. Main thread, except UpdateServerUninstallToken (the push SDK's thread).
using System.Text.Json;
using System.Text.Json.Nodes;
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Attribution;
using Vorlane.Platform.Services;

/// <summary>Install attribution.</summary>
public static class AppsFlyerUtil
{
    private static IAttributionService Sdk => ServicePorts.Attribution;

    /// <summary>Sends an event whose string entries keep their text and other entries have no value; fails to the caller on a non-object.</summary>
    public static void TrackRichEvent(string eventName, string eventValues)
    {
        var values = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var (key, value) in JsonText.ParseObject(eventValues, "TrackRichEvent"))
        {
            values[key] = value is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;
            EngineLog.Info(key + "=" + values[key]);
        }
        Sdk.TrackRichEvent(eventName, values);
    }

    public static void SetCurrencyCode(string currencyCode) => Sdk.SetCurrencyCode(currencyCode);

    public static void SetCustomerUserID(string customerUserID) => Sdk.SetCustomerUserId(customerUserID);

    public static string GetAppsFlyerId() => Sdk.GetAppsFlyerId();

    public static void UpdateServerUninstallToken(string token) => Sdk.UpdateServerUninstallToken(token);
}
