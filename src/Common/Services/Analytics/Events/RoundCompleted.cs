/*
 * Carries the figures of one round, placed within a play by session ID and round number; unset
 * values read as zero, not null.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class RoundCompleted : AnalyticsEvent
{
    public Guid MinigameSessionID;
    public int RoundNumber;
    public int LearningProgressErrorCount;
    public int LearningProgressDifficulty;
    public double DurationInSeconds;
}
