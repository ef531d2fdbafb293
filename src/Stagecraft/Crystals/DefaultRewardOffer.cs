using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Stagecraft.Crystals;

/// <summary>Offers the episode's first rewards when the puzzle was not started by the crystal machine, as by a developer.</summary>
internal sealed class DefaultRewardOffer : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var parameters = installer.Resolve<ParameterService>().MinigameParameters;
        if (parameters.TryGetParameter<RewardUnlockParameter>(out _))
            return;

        var rewards = installer.Resolve<ActiveConfigsHolder>().GetExtraEpisodeConfig<CrystalRewardCollection>().CrystalRewards;
        parameters.SetParameter(new RewardUnlockParameter([rewards.ElementAtOrDefault(0), rewards.ElementAtOrDefault(1)]));
    }
}
