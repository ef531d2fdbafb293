/*
 * Carries one finished onboarding step to the analytics service, filled by FTUEAnalyticsController
 * when one view gives way to the next.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.General.Onboarding;

[OverrideName("F T U E Step Completed")]
public sealed class FTUEStepCompletedEvent : AnalyticsEvent
{
    public string CompletedView = "";

    /// <summary>Seconds beyond the last whole minute.</summary>
    public int Duration;

    public string NextView = "";
    public string Action = "";
}
