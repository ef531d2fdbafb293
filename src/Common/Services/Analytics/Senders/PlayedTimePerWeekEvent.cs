/*
 * Carries a week number and the minutes played in it, as counted by PlayedTimePerWeekSender.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Senders;

[OverrideName("Played Time Per Week")]
public sealed class PlayedTimePerWeekEvent : AnalyticsEvent
{
    public int WeekOfYear;
    public int PlayedTimePerWeekMinutes;
}
