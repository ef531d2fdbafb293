using Korvani.Common.Configs;

namespace Korvani.Common.Strategy.EpisodeDependentConditions;

/// <summary>A condition about one episode: its own, or the one that it is asked about.</summary>
public abstract class EpisodeDependentCondition : StrategyCondition
{
    public EpisodeConfig? EpisodeConfig { get; set; }

    public bool IsMet(EpisodeConfig episodeConfig) => IsMetInternal(episodeConfig) ^ IsInverted;

    protected override bool IsMetInternal() =>
        IsMetInternal(EpisodeConfig ?? throw new InvalidOperationException($"{this} names no episode."));

    protected abstract bool IsMetInternal(EpisodeConfig episodeConfig);
}
