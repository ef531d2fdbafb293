/*
 * Carries a count of found shards and a location.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events.CrystalShard;

public sealed class CrystalShardGained : AnalyticsEvent
{
    public int CurrentFound;
    public string? Location;
}
