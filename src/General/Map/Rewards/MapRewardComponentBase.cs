namespace Korvani.General.Map.Rewards;

/// <summary>The reward display of a component map. It is built when the map opens; only whether it shows follows later changes.</summary>
public abstract class MapRewardComponentBase : RewardDisplay
{
    protected abstract bool AllMiniGamesCompleted { get; }
    protected abstract bool HasUnlockedAllRewards { get; }
    protected abstract int CurrentRewardProgress { get; }

    /// <summary>Also makes the current progress the last one.</summary>
    protected abstract int TakeLastRewardProgress();

    protected override void OnStart()
    {
        base.OnStart();
        MiniGameDataModel.OnMiniGameLevelStateUpdatedEvent.SubscribeBlind(ShowIfCompleted, Lifetime);
        ShowIfCompleted();
        ShowPresent(HasUnlockedAllRewards);
        if (CurrentRewardProgress == 0)
            return;

        if (HasUnlockedAllRewards)
            ShowStars(MaxStars);
        else
            FillStarsAsync(TakeLastRewardProgress(), CurrentRewardProgress).Forget();
    }

    private void ShowIfCompleted() => EmptyParent.SetActive(AllMiniGamesCompleted);
}
