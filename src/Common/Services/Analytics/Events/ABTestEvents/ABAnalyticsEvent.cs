/*
 * Gives A/B test events a common field for the group index.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events.ABTestEvents;

public abstract class ABAnalyticsEvent : AnalyticsEvent
{
    public string? GroupIndex;
}
