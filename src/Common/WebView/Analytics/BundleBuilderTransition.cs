/*
 * Analytics event that BundleBuilderAnalyticsListener fills from a web page's JSON.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.WebView.Analytics;

public sealed class BundleBuilderTransition : AnalyticsEvent
{
    public string? From;

    public string? To;

    public List<string>? ProductIds;
}
