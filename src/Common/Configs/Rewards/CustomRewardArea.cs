using Korvani.Common.Difficulty;

namespace Korvani.Common.Configs.Rewards;

/// <summary>Mini-games whose reward progress is counted together, whatever their map areas. Its name is the key in the savegame.</summary>
public sealed class CustomRewardArea : DataAsset
{
    public IReadOnlyList<CustomRewardAreaItem> GameDifficultyList { get; set; } = [];

    public string SelfId => Name;

    public bool HasMiniGameDifficulty(MiniGameConfig miniGame, DifficultyLevel difficulty) =>
        GameDifficultyList.Any(item =>
            item.GameConfig == miniGame && (!item.GameConfig.HasStaticDifficulties() || item.DifficultyLevel == difficulty));
}
