/*
 * Carries the result of one minigame play: how it ended, the errors, the help used and the time
 * spent. AnalyticsWarning marks figures that are inexact or apply only to some games, with the
 * reason in its text. The nullable fields at the end carry SkipIfNull, which keeps "no value"
 * apart from a real zero.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events;

[AnalyticsCategory(AnalyticsCategory.Minigames)]
public sealed class MiniGameCompleted : AnalyticsEvent
{
    private const string OnlyInEarlierGames = "This metric is only valid in an undefined set of minigames from our earlier episodes";

    public string? MiniGameName;
    [AnalyticsWarning(OnlyInEarlierGames)] public int Difficulty;
    [AnalyticsWarning(OnlyInEarlierGames)] public int ErrorCount;
    public int HelpInteractions;

    /// <summary>
    /// By this rule a play of 119 seconds counts as 1 minute, and one of 59 seconds as 0.
    /// </summary>
    [AnalyticsWarning("This metric is inaccurate. The timespan is rounded down to single minutes.")]
    public int TimeSpentInMinutes;

    /// <summary>
    /// Ten plays of 110 seconds each add up to 10 here, although they lasted over 18 minutes.
    /// </summary>
    [AnalyticsWarning("This metric is highly inaccurate. It accumulates rounding errors from all playthroughs. "
        + "That's an error of up to 1 minute per play-through")]
    public int TimeSpentInMinutesTotal;

    public ExitType ExitType;
    public bool FirstPlay;
    public string? Skill;
    public string? EntryPoint;

    [AnalyticsWarning("This metric is subject to a race condition. The current completion might or might not be included in the event.")]
    public int CompletedCount;

    [SkipIfNull] public Guid? MinigameSessionID;
    [SkipIfNull] public int? NumberOfRounds;
    [SkipIfNull] public int? LearningProgressErrorCount;
    [SkipIfNull] public int? LearningProgressDifficulty;
    [SkipIfNull] public double? DurationInSeconds;
}
