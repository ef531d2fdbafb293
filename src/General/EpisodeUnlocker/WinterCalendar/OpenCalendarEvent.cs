/*
 * Reports which calendar was opened, and how many doors before that.
 */
using Korvani.Analytics.Event;

namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

public sealed class OpenCalendarEvent : AnalyticsEvent
{
    public string CalendarIdentifier = "";
    public int RewardCount;
}
