/*
 * Base for analytics events that carry an episode's name, which is null until set.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.KorvaniAnalytics;

public abstract class EpisodeAnalyticsEvent : AnalyticsEvent
{
    public string? EpisodeName;
}
