/*
 * Carries one visit to a screen: where it was, when it began and ended, and its length in whole
 * seconds.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class AppLocationExit : AnalyticsEvent
{
    public string? Category;
    public string? SceneName;
    public DateTime EntryTime;
    public DateTime ExitTime;
    public int DurationInSeconds;
}
