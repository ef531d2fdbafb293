/*
 * Adds the mini-game's name to A/B test events that concern one.
 */
namespace Korvani.Common.Services.Analytics.Events.ABTestEvents;

public abstract class ABAnalyticMinigameEvent : ABAnalyticsEvent
{
    public string? MiniGameName;
}
