/*
 * Answers which reward items a finished game, area, cutscene or difficulty count earns, by
 * scanning RewardDataList with a predicate for each question. Lookups that expect a single entry
 * go through ItemsOfFirst, where list order decides between several matches; those that may
 * collect from several entries go through ItemsOfAll. Nothing here records what was already handed
 * out, and without a match the result is empty.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Difficulty;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Configs.Rewards;

/// <summary>An episode's extra config: which avatar items it hands out, and for what.</summary>
public sealed partial class EpisodeRewardsConfig : DataAsset
{
    public EpisodeConfig? EpisodeConfig { get; set; }
    public IReadOnlyList<RewardData> RewardDataList { get; set; } = [];

    public IEnumerable<RewardItemData> GetAllRewards() => RewardDataList.SelectMany(entry => entry.RewardItems);

    public IEnumerable<RewardItemData> GetRewardItemDataForMiniGameCompleted(MiniGameConfig miniGame) =>
        ItemsOfFirst(entry => entry.IsForCompleting(miniGame));

    public IEnumerable<RewardItemData> GetRewardItemDataForCustomRewardAreaCompleted(MiniGameConfig miniGame, DifficultyLevel difficulty) =>
        ItemsOfFirst(entry => entry.IsAreaCompleteReward && entry.IsInCustomAreaOf(miniGame, difficulty));

    /// <summary>
    /// The threshold is a minimum, so rewards add up: with entries for 3 and 5 games, a count of 5
    /// returns the items of both.
    /// </summary>
    public IEnumerable<RewardItemData> GetRewardItemDataForMiniGameCompletedOnDifficulty(
        DifficultyLevel difficulty, int completedMiniGamesCount) =>
        ItemsOfAll(entry => entry.IsForWinsOn(difficulty) && completedMiniGamesCount >= entry.MiniGamesToUnlock);

    /// <summary>
    /// Without the null check, a null cutscene would match each entry that has none.
    /// </summary>
    public IEnumerable<RewardItemData> GetRewardItemDataForCutscene(CutsceneConfig? cutscene) =>
        ItemsOfAll(entry => entry.CutsceneConfig is not null && entry.CutsceneConfig == cutscene);

    public IEnumerable<RewardItemData> GetRewardItemDataForAreaCompleted(AreaConfig? area) =>
        ItemsOfFirst(entry => entry.IsAreaCompleteReward && entry.AreaConfig == area);

    /// <summary>
    /// The count must match exactly: an entry for 3 is found at 3, not at 4.
    /// </summary>
    public IEnumerable<RewardItemData> GetRewardItemData(AreaConfig area, int miniGamesToUnlock) =>
        ItemsOfFirst(entry => entry.AreaConfig == area && entry.MiniGamesToUnlock == miniGamesToUnlock);

    public IEnumerable<RewardItemData> GetRewardItemData(CustomRewardArea customRewardArea, int miniGamesToUnlock) =>
        ItemsOfFirst(entry => entry.CustomRewardArea == customRewardArea && entry.MiniGamesToUnlock == miniGamesToUnlock);

    public bool HasRewardItemDataForMiniGameCompleted(MiniGameConfig miniGame) =>
        RewardDataList.Any(entry => entry.IsForCompleting(miniGame));

    public bool HasMiniGamesOnDifficultyCompletedReward(DifficultyLevel difficulty) =>
        RewardDataList.Any(entry => entry.IsForWinsOn(difficulty));

    /// <summary>
    /// Takes the first entry whose custom area holds the game, whether or not it is an
    /// area-complete reward.
    /// </summary>
    public bool TryGetCustomRewardArea(MiniGameConfig miniGame, DifficultyLevel difficulty, [NotNullWhen(true)] out CustomRewardArea? area)
    {
        area = RewardDataList.FirstOrDefault(entry => entry.IsInCustomAreaOf(miniGame, difficulty))?.CustomRewardArea;
        return area is not null;
    }

    public bool CanReceiveAreaRewardsWithoutAreaCompletion(MiniGameConfig miniGame) =>
        RewardDataList.Any(entry => entry.CanReceiveAreaRewardsWithoutAreaCompletion && entry.MiniGameConfig == miniGame);

    private IReadOnlyList<RewardItemData> ItemsOfFirst(Func<RewardData, bool> matches) =>
        RewardDataList.FirstOrDefault(matches)?.RewardItems ?? [];

    /// <summary>
    /// The array is built at once, and an item listed in two matching entries appears twice.
    /// </summary>
    private RewardItemData[] ItemsOfAll(Func<RewardData, bool> matches) =>
        [.. RewardDataList.Where(matches).SelectMany(entry => entry.RewardItems)];
}
