/*
 * Builds a MapRewardModel for the configured area and binds it to the inherited reward display. An
 * area with all rewards unlocked shows full stars at once; otherwise the stars fill from the last
 * progress to the current one when the model reports it.
 */
using Korvani.Common.Configs;
using Korvani.General.Map.Rewards;

namespace Korvani.General.Map.Older.Views;

/// <summary>The reward display of an area of the older map.</summary>
public sealed class MapRewardView : RewardDisplay
{
    [Inject] private MapModel _mapModel = null!;
    [Inject] private MapAudioModel _mapAudioModel = null!;

    public required AreaConfig AreaConfig { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        var model = new MapRewardModel(RewardDataModel, MiniGameDataModel, _mapModel, Lifetime);
        model.SetAreaName(AreaConfig);
        model.IsVisible.Subscribe(EmptyParent.SetActive, Lifetime);
        ShowPresent(model.HasUnlockedAllRewards);
        if (model.HasUnlockedAllRewards)
        {
            ShowStars(MaxStars);
            return;
        }

        // Zero is the value before the map signals the animation, so it must not start a fill.
        model.CurrentRewardProgress.Where(progress => progress != 0).Subscribe(
            progress => FillStarsAsync(model.LastRewardProgress, progress, _mapAudioModel.PlayAudioForRewardProgress).Forget(), Lifetime);
    }
}
