/*
 * Reports a reason and a forfeit count in the child guidance category, besides the inherited
 * mini-game name and group index.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;

[AnalyticsCategory(AnalyticsCategory.ChildGuidanceSystem)]
public sealed class CGSBlockSkipMinigames : ABAnalyticMinigameEvent
{
    public string? Reason;
    public int ForfeitsCount;
}
