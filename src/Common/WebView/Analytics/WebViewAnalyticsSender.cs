/*
 * Builds the web view events for WebViewController and sends them to the analytics service, each
 * stamped with the Location set here.
 */
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.WebView.Analytics;

public sealed class WebViewAnalyticsSender : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;

    /// <summary>The part of the app that uses this web view.</summary>
    public string Location { get; set; } = "";

    public void SendWebViewNoInternetEvent() => _analyticsService.SendEvent(new WebViewNoInternet { Location = Location });

    public void SendLoadWebViewPage(string url) => _analyticsService.SendEvent(new LoadWebViewPage { Location = Location, Url = url });

    /// <summary>
    /// WebViewController passes "unknown" as the address when the web view did not tell which one
    /// failed.
    /// </summary>
    public void SendErrorWebViewPage(string url, int errorCode, string message) =>
        _analyticsService.SendEvent(new ErrorWebViewPage { Location = Location, Url = url, Code = errorCode, Message = message });
}
