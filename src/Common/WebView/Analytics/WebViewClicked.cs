/*
 * Analytics event naming the page element that was clicked.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.WebView.Analytics;

public sealed class WebViewClicked : AnalyticsEvent
{
    public string Element = "";
}
