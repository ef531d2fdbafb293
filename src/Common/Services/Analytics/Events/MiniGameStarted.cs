/*
 * Carries the start of a minigame play: the game, its entry point, the difficulty and the number
 * of starts. MinigameSessionID also exists in MiniGameCompleted and RoundCompleted, so equal
 * values can link the events of one play.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events;

[AnalyticsCategory(AnalyticsCategory.Minigames)]
public sealed class MiniGameStarted : AnalyticsEvent
{
    public string? MiniGameName;
    public int StartedCount;
    public int Difficulty;
    public bool FirstPlay;
    public string? EntryPoint;
    public string? Skill;
    [SkipIfNull] public Guid? MinigameSessionID;
    [SkipIfNull, AnalyticsWarning("This is a duplicate of StartedCount")] public int? PlayedCount;
    [SkipIfNull] public int? LearningProgressDifficulty;
}
