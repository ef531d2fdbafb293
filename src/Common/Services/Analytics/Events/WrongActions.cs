/*
 * Carries the error count of a play in an older minigame, with its name and whether it was the
 * first.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events;

[AnalyticsWarning("This event is outdated. It is only applicable in older minigames that use the WrongActionsModel.")]
public sealed class WrongActions : AnalyticsEvent
{
    public string? MiniGameName;
    public int ErrorCount;
    public bool FirstPlay;
}
