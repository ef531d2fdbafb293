/*
 * Answers the base class's questions about completion and rewards by passing one area to the data
 * models.
 */
using Korvani.Common.Configs;

namespace Korvani.General.Map.Rewards;

/// <summary>The rewards of an area.</summary>
public sealed class MapRewardComponent : MapRewardComponentBase
{
    public required AreaConfig AreaConfig { get; set; }

    protected override bool AllMiniGamesCompleted => MiniGameDataModel.AllMiniGamesCompletedForArea(AreaConfig);
    protected override bool HasUnlockedAllRewards => RewardDataModel.HasUnlockedAllRewards(AreaConfig);
    protected override int CurrentRewardProgress => RewardDataModel.GetCurrentRewardProgress(AreaConfig);

    /// <summary>
    /// Called only when there is progress and rewards remain, to find where the filling of the
    /// stars starts.
    /// </summary>
    protected override int TakeLastRewardProgress() => RewardDataModel.GetLastRewardProgress(AreaConfig);
}
