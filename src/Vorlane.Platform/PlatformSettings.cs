// Settings of the platform bridges: service keys and ids, service addresses, time-outs. Keys live only here and are
// never written to a log. Read on the main thread; tests change them.
namespace Vorlane.Platform;

/// <summary>Settings of the platform bridges and service facades.</summary>
public static class PlatformSettings
{
    /// <summary>Web address of a Facebook page, ending in a slash; the page id is appended (when the app is missing).</summary>
    public static string FacebookPageWebBase = "https://www.facebook.com/";

    /// <summary>Package of the Facebook app; when installed, pages open in it.</summary>
    public static string FacebookAppPackage = "com.facebook.katana";

    /// <summary>Link domain of short dynamic links when the request names none; the app's registered domain.</summary>
    public static string DynamicLinkDomainPrefix = "https://vorlane.page.link";

    /// <summary>Support service app key; the service's console issues it per tenant.</summary>
    public static string SupportAppKey = "VORLANE_app_5d0c3a9e7f1b42c8a6e4d2b0c9f8e7a6";

    /// <summary>Support service tenant domain.</summary>
    public static string SupportDomain = "vorlane.aihelp.net";

    /// <summary>Support service app id.</summary>
    public static string SupportAppId = "vorlane_platform_0e1f2d3c4b5a69788796a5b4c3d2e1f0";

    /// <summary>Maps web API access key, 32 characters; the maps console issues it per app.</summary>
    public static string MapsAccessKey = "a1b2c3d4e5f60718293a4b5c6d7e8f90";

    /// <summary>Maps web API base address, scheme and host, without a trailing slash; https so keys and fixes travel enciphered.</summary>
    public static string MapsBaseAddress = "https://api.map.baidu.com";

    /// <summary>Bound of one maps request: it blocks the frame, so a dead network must not hang the game.</summary>
    public static TimeSpan MapsRequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Seconds the location service may take to start before the fix is reported as a time-out.</summary>
    public static int LocationStartSeconds = 20;
}
