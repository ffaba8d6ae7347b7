// An attribution SDK for tests: records the calls; the installation id is settable.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Attribution;

/// <summary>Records attribution SDK calls.</summary>
public sealed class RecordingAttributionService : RecordingService, IAttributionService
{
    /// <summary>The id GetAppsFlyerId answers.</summary>
    public string InstallationId { get; set; } = "";

    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string?> eventValues) =>
        Record("TrackRichEvent", eventName, eventValues);

    public void SetCurrencyCode(string currencyCode) => Record("SetCurrencyCode", currencyCode);

    public void SetCustomerUserId(string customerUserId) => Record("SetCustomerUserId", customerUserId);

    public string GetAppsFlyerId() => InstallationId;

    public void UpdateServerUninstallToken(string token) => Record("UpdateServerUninstallToken", token);
}
