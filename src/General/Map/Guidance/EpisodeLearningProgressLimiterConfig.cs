using Korvani.Common.Configs;

namespace Korvani.General.Map.Guidance;

/// <summary>Which wins count towards the day's limit of new games.</summary>
public sealed class EpisodeLearningProgressLimiterConfig : DataAsset
{
    /// <summary>Games of these categories never count, and are never blocked.</summary>
    public List<MiniGameLearningCategory> ExcludedCategories { get; set; } = [];

    /// <summary>Only the episodes listed here are limited.</summary>
    public List<EpisodeLearningProgressOverride> OverriddenEpisodes { get; set; } = [];

    public bool Excludes(MiniGameConfig game) => game.LearningCategory is { } category && ExcludedCategories.Contains(category);
}

public sealed record EpisodeLearningProgressOverride(EpisodeConfig? EpisodeConfig, params IReadOnlyList<MiniGameConfig> ExcludedMinigames)
{
    public override string ToString() => EpisodeConfig?.EpisodeName ?? "Episode Not Assigned";
}
