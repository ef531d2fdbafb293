/*
 * Base of the events that carry a web view's location.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.WebView.Analytics;

public class WebViewAnalyticsEvent : AnalyticsEvent
{
    public string Location = "";
}

public sealed class WebViewNoInternet : WebViewAnalyticsEvent;
