using Korvani.Analytics.Event.Attributes;
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events.Reward;

/// <summary>What stands in the explorer room, with one entry for each kind of item.</summary>
[AnalyticsCategory(AnalyticsCategory.Minigames, AnalyticsCategory.Rewards)]
public sealed class RewardsUsed : AnalyticsEvent
{
    public List<RewardUsedEntry> Rewards = [];

    public sealed class RewardUsedEntry
    {
        public string? RewardId;
        public string? RewardItem;
        public int? VariantId;

        /// <summary>"#RRGGBB".</summary>
        public string? ColorVariation;

        public int NumberOfInstances;
        public string? Collection;
    }
}
