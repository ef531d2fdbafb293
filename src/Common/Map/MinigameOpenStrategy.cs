namespace Korvani.Common.Map;

/// <summary>What a node of the map starts: a game as a whole, one of its sub-levels or one of its static difficulties.</summary>
public enum MinigameOpenStrategy
{
    DefaultStrategy,
    SubLevelStrategy,
    DifficultyStrategy,
}
