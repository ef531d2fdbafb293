using Korvani.Common.Difficulty;

namespace Korvani.Common.Configs.Rewards;

/// <summary>A game of a custom reward area. The difficulty counts only for a game with static difficulties.</summary>
public sealed record CustomRewardAreaItem(MiniGameConfig GameConfig, DifficultyLevel DifficultyLevel = DifficultyLevel.Easy);
