/*
 * Carries one download's data to analytics; DownloadAnalyticsController fills Size in bytes and
 * Duration in seconds.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.ContentSystem;

[OverrideName("Download")]
public sealed class DownloadAnalyticsEvent : AnalyticsEvent
{
    public string? Location;
    public string[]? Episodes;
    public long Size;
    public double Duration;
    public string? Result;
}
