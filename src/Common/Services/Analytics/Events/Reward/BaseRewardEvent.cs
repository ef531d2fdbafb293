/*
 * Holds the reward item for two events, offered and accepted, which differ only in their type.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events.Reward;

public abstract class BaseRewardEvent : AnalyticsEvent
{
    public string? RewardItem;
}

public sealed class RewardOffered : BaseRewardEvent;

public sealed class RewardAccepted : BaseRewardEvent;
