/*
 * Answers the reward base class for a hand-picked list of games: completion is worked out here,
 * item by item, while reward progress comes from the reward model.
 */
using Korvani.Common.Configs.Rewards;

namespace Korvani.General.Map.Rewards;

/// <summary>The rewards of a chosen set of games, each at a difficulty.</summary>
public sealed class MapCustomAreaRewardComponent : MapRewardComponentBase
{
    public required CustomRewardArea CustomRewardArea { get; set; }

    /// <summary>
    /// An empty list counts as completed, since All holds for no items.
    /// </summary>
    protected override bool AllMiniGamesCompleted => CustomRewardArea.GameDifficultyList.All(IsDone);
    protected override bool HasUnlockedAllRewards => RewardDataModel.HasUnlockedAllRewards(CustomRewardArea);
    protected override int CurrentRewardProgress => RewardDataModel.GetCurrentCustomAreaRewardProgress(CustomRewardArea);

    protected override int TakeLastRewardProgress() => RewardDataModel.GetLastRewardProgress(CustomRewardArea);

    /// <summary>
    /// A game without static difficulties needs only to be completed. One with them must also have
    /// its completed count reach the item's level, so a level of value 2 fails at 1 and holds at 2.
    /// </summary>
    private bool IsDone(CustomRewardAreaItem item) =>
        MiniGameDataModel.GetMiniGameCompleted(item.GameConfig)
        && (!item.GameConfig.HasStaticDifficulties()
            || MiniGameDataModel.GetCompletedDifficulties(item.GameConfig) >= (int)item.DifficultyLevel);
}
