// The attribution SDK as its facade uses it. UpdateServerUninstallToken may be called from any thread.
namespace Vorlane.Platform.Attribution;

/// <summary>The install-attribution SDK.</summary>
public interface IAttributionService
{
    void TrackRichEvent(string eventName, IReadOnlyDictionary<string, string?> eventValues);

    void SetCurrencyCode(string currencyCode);

    void SetCustomerUserId(string customerUserId);

    /// <summary>The SDK's id of this installation.</summary>
    string GetAppsFlyerId();

    /// <summary>Hands the push token to the SDK's uninstall tracking.</summary>
    void UpdateServerUninstallToken(string token);
}
