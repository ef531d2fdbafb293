using Korvani.Common.Configs;

namespace Korvani.Stagecraft.Content;

/// <summary>The groups that games of several episodes join.</summary>
public static class GameGroups
{
    /// <summary>The child chooses Easy, Medium or Pro on the map; the game reads it from a
    /// <see cref="Common.Difficulty.DifficultyComponent"/>.</summary>
    public static MiniGameGroup StaticDifficulty { get; } = new() { Name = nameof(StaticDifficulty), HasStaticDifficulty = true };
}
