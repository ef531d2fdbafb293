/*
 * Fills the reward scene from the RewardUnlockParameter among the mini-game parameters. Each
 * offered reward goes to the place with the same index and is reported to analytics; a null entry
 * hides its place. A tap on a place then reports the acceptance and records the reward's ID in the
 * CrystalRewardModel.
 */
using Korvani.Common.Services.Analytics.Events.Reward;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;

namespace Korvani.Common.Configs.Crystals;

/// <summary>Shows the rewards that the crystal machine offers, and unlocks the one that the child taps.</summary>
public sealed class LoadRewardFromParameter : BaseBehaviour
{
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    /// <summary>
    /// Matched by index with the parameter's rewards, so there must be at least as many places as
    /// entries. Places beyond the last entry are left as they are.
    /// </summary>
    public required CrystalRewardPrefab[] Rewards { get; set; }

    protected override void OnInstatiationComplete()
    {
        if (!_parameterService.MinigameParameters.TryGetParameter<RewardUnlockParameter>(out var parameter))
        {
            KorLogger.LogError("No RewardUnlockParameter found");
            return;
        }

        foreach (var (index, reward) in parameter.Rewards.Index())
        {
            if (reward == null)
                Rewards[index].SceneObject.SetActive(false);
            else
                Offer(reward, Rewards[index]);
        }
    }

    private void Offer(CrystalReward reward, CrystalRewardPrefab view)
    {
        view.ItemRenderer.Sprite = reward.Sprite?.LoadAsset();
        // Comes after the sprite is set, so that listeners of ResizeEvent find the new picture.
        view.Resize();
        view.Tappable.OnTapped.AddListener(() => Accept(reward));
        _analyticsService.SendEvent(new RewardOffered { RewardItem = reward.Name });
    }

    private void Accept(CrystalReward reward)
    {
        _analyticsService.SendEvent(new RewardAccepted { RewardItem = reward.Name });
        // Unlocking goes by ID, the constant savegame key, whereas analytics gets Name, which
        // follows the sprite's name.
        _crystalRewardModel.AddUnlockedReward(reward.ID);
    }
}
