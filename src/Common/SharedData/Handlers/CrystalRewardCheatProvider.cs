/*
 * Passes debug actions straight on to the injected CrystalRewardModel and keeps no state of its
 * own, so the methods can be called only once injection has taken place.
 */
namespace Korvani.Common.SharedData.Handlers;

/// <summary>Debug options for the active episode's crystal rewards.</summary>
public sealed class CrystalRewardCheatProvider : BaseBehaviour
{
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;

    public void UnlockAllCrystalRewards() => _crystalRewardModel.UnlockAllRewardsByCheat();

    public void LockAllCrystalRewards() => _crystalRewardModel.LockAllRewardsByCheat();

    public void UnlockOneRandomCrystalReward() => _crystalRewardModel.UnlockOneRandomRewardByCheat();
}
