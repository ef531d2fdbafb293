/*
 * Carries the name of an episode that was left; EpisodeAnalyticsSender sends it.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class EpisodeExited : AnalyticsEvent
{
    public string? EpisodeName;
}
