/*
 * Carries a tracing accuracy in whole numbers, with the minigame's name and whether it was the
 * first play. The warning on the class covers the whole event, the one on the field only that
 * figure.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events;

[AnalyticsWarning("This event is outdated. It is only applicable in older minigames that use the TracingAccuracyModel.")]
public sealed class TracingAcc : AnalyticsEvent
{
    public string? MiniGameName;

    [AnalyticsWarning("This property is inaccurate. "
        + "It is rounded to integers and the definition for what is considered accurate is not documented.")]
    public int TracingAccuracy;

    public bool FirstPlay;
}
