/*
 * Serves one area's reward display. SetAreaName reads the all-unlocked flag and the last progress
 * once, then keeps visibility and current progress up to date through two subscriptions.
 * Visibility follows the state of the area's mini-games, while the current progress is read only
 * when the map signals the reward animation.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Older;

/// <summary>The reward progress of one area of the older map, which is told only when the map has settled.</summary>
public sealed class MapRewardModel(
    RewardDataModel rewardDataModel, MiniGameDataModel miniGameDataModel, MapModel mapModel, CancellationToken lifetime)
{
    private readonly DistinctAsyncReactiveProperty<int> _currentRewardProgress = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _isVisible = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<int> CurrentRewardProgress => _currentRewardProgress;
    public IReadOnlyAsyncReactiveProperty<bool> IsVisible => _isVisible;
    public bool HasUnlockedAllRewards { get; private set; }
    public int LastRewardProgress { get; private set; }

    public void SetAreaName(AreaConfig area)
    {
        HasUnlockedAllRewards = rewardDataModel.HasUnlockedAllRewards(area);
        LastRewardProgress = rewardDataModel.GetLastRewardProgress(area);
        // The prepended unit runs the check once at subscription, so an area finished on an
        // earlier visit shows without waiting for an update.
        miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.AsUnitObservable().Prepend(Unit.Default)
            .SubscribeBlind(() => _isVisible.Value = miniGameDataModel.AllMiniGamesCompletedForArea(area), lifetime);
        mapModel.PlayRewardAnimation.IfTrue()
            .SubscribeBlind(() => _currentRewardProgress.Value = rewardDataModel.GetCurrentRewardProgress(area), lifetime);
    }
}
