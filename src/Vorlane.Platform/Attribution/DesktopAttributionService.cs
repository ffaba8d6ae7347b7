// The desktop stand-in of the attribution SDK: logged no-ops, an empty installation id. Any thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Attribution;

/// <summary>The attribution SDK of a desktop: not there.</summary>
public sealed class DesktopAttributionService : IAttributionService
{
    private const string Name = "Attribution";

    public void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string?> eventValues) => Unavailable.Log(Name, "TrackRichEvent");

    public void SetCurrencyCode(string currencyCode) => Unavailable.Log(Name, "SetCurrencyCode");

    public void SetCustomerUserId(string customerUserId) => Unavailable.Log(Name, "SetCustomerUserId");

    public string GetAppsFlyerId() => "";

    public void UpdateServerUninstallToken(string token) => Unavailable.Log(Name, "UpdateServerUninstallToken");
}
