/*
 * Holds category names as constants, so that they can serve as attribute arguments; through nameof
 * each text equals its identifier, so renaming a member changes the text.
 */
namespace Korvani.Analytics.Event;

public static class AnalyticsCategory
{
    public const string Retention = nameof(Retention);
    public const string Minigames = nameof(Minigames);
    public const string Rewards = nameof(Rewards);
    public const string Authentication = nameof(Authentication);
    public const string Parents = nameof(Parents);
    public const string LearningProgress = nameof(LearningProgress);
    public const string Performance = nameof(Performance);
    public const string ChildGuidanceSystem = nameof(ChildGuidanceSystem);
}
