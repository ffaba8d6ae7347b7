// The vendor services the facades talk to, one port each; the desktop stand-ins until something else is installed.
// Tests install recording doubles. Set on the main thread before the first frame.
using Vorlane.Platform.Attribution;
using Vorlane.Platform.CrashReports;
using Vorlane.Platform.Firebase;
using Vorlane.Platform.Review;
using Vorlane.Platform.Share;
using Vorlane.Platform.Social;
using Vorlane.Platform.Support;
using Vorlane.Platform.WebView;

namespace Vorlane.Platform.Services;

/// <summary>The installed vendor service ports.</summary>
public static class ServicePorts
{
    public static ISocialService Social { get; set; } = new DesktopSocialService();

    public static IAnalyticsPushService AnalyticsPush { get; set; } = new DesktopAnalyticsPushService();

    public static IAttributionService Attribution { get; set; } = new DesktopAttributionService();

    public static ICrashReportService CrashReports { get; set; } = new DesktopCrashReportService();

    public static ISupportService Support { get; set; } = new DesktopSupportService();

    public static IReviewService Review { get; set; } = new DesktopReviewService();

    public static IShareSheet Share { get; set; } = new DesktopShareSheet();

    public static IWebViewService WebViews { get; set; } = new DesktopWebViewService();

    /// <summary>Puts the desktop stand-ins back.</summary>
    public static void UseDesktop()
    {
        Social = new DesktopSocialService();
        AnalyticsPush = new DesktopAnalyticsPushService();
        Attribution = new DesktopAttributionService();
        CrashReports = new DesktopCrashReportService();
        Support = new DesktopSupportService();
        Review = new DesktopReviewService();
        Share = new DesktopShareSheet();
        WebViews = new DesktopWebViewService();
    }
}
