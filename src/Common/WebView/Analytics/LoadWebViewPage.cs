/*
 * Adds the page's address to the location of its base event.
 */
namespace Korvani.Common.WebView.Analytics;

public class LoadWebViewPage : WebViewAnalyticsEvent
{
    public string Url = "";
}
