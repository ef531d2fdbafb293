/*
 * Looks up the reward items of an area or cutscene in the extra episode config, unlocks their
 * sprites on the avatar and then raises a flag. Initialize has to run before either Show method,
 * because both read the config that it stores. The view subscribes to HasRewards and reads the two
 * sprite properties when it turns true.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Enums;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Unlocks the avatar items that a cutscene ends with, and keeps the two outfits that the reward screen shows.</summary>
public sealed class CutsceneRewardModel(CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _hasRewards = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    private EpisodeRewardsConfig _episodeRewardsConfig = null!;

    public IReadOnlyAsyncReactiveProperty<bool> HasRewards => _hasRewards;

    public Sprite? OutfitMaleRewardSprite { get; private set; }

    public Sprite? OutfitFemaleRewardSprite { get; private set; }

    public void Initialize() => _episodeRewardsConfig = _activeConfigsHolder.GetExtraEpisodeConfig<EpisodeRewardsConfig>();

    public bool ShowRewardsForArea(AreaConfig area) => HandOut(_episodeRewardsConfig.GetRewardItemDataForAreaCompleted(area));

    public bool ShowRewardsForCutscene(CutsceneConfig cutscene) => HandOut(_episodeRewardsConfig.GetRewardItemDataForCutscene(cutscene));

    private bool HandOut(IEnumerable<RewardItemData> items)
    {
        foreach (var item in items)
        {
            if (item.ItemSpriteName is { } name)
                _avatarDataModel.UnlockSprite(name);
            if (item is not { ItemSpriteResolverType: SpriteResolverType.Outfit, ItemSprite: { } outfit })
                continue;

            // Order alone decides: the first outfit takes the male slot, the second the female
            // one, and a third is dropped. The slots are not cleared, so a later call only fills
            // what is still empty.
            if (OutfitMaleRewardSprite is null)
                OutfitMaleRewardSprite = outfit;
            else
                OutfitFemaleRewardSprite ??= outfit;
        }

        // Set after the loop, so that subscribers find the sprites in place.
        _hasRewards.Value = true;
        return true;
    }
}
