/*
 * Looks up the rewards of the current area and passes their sprite names straight to the
 * AvatarView, so the child's saved clothes stay untouched. It runs on start if the flag is set, or
 * when FromAreaRewards is called.
 */
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Enums;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.Avatar;

/// <summary>Dresses the avatar below it, for show only, in the items that completing the current area earns.</summary>
public sealed class OverwriteAvatarItems : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public bool FromAreaRewardsOnStart { get; set; }

    public void FromAreaRewards()
    {
        // Without a current area, a rewards config or an avatar below, the clothes stay as they
        // are.
        if (_activeConfigsHolder.CurrentAreaConfig is not { } area
            || !_activeConfigsHolder.TryGetExtraEpisodeConfig<EpisodeRewardsConfig>(out var rewards)
            || GetInChildren<AvatarView>() is not { } view)
            return;

        foreach (var item in rewards.GetRewardItemDataForAreaCompleted(area).Where(item => item.ItemSpriteResolverType.IsItem()))
            view.OverwriteItem(item.ItemSpriteResolverType, item.ItemSpriteName);
    }

    protected override void OnStart()
    {
        if (FromAreaRewardsOnStart)
            FromAreaRewards();
    }
}
