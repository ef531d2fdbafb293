/*
 * Carries the name of an area for the event of its completion.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class AreaComplete : AnalyticsEvent
{
    public string? AreaName;
}
