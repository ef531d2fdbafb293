/*
 * Compares the savegame at the start of a play with its state after the win, and grants the items
 * which that earns. Initialize remembers the start, and the delayed win event calls
 * IncrementRewardProgress, which takes one of three routes: a set for the game itself, a custom
 * area, or the game's own area. The routes look up their items and pass them to UnlockReward,
 * which updates the avatar, the reward data and UnlockedRewards. Sets handed out during play enter
 * through UnlockNextEpisodeReward and skip the comparison.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Difficulty;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Decides which avatar items a win earns, and records them. In an episode without rewards it does nothing.</summary>
public sealed class MiniGameRewardModel(CancellationToken lifetime) : IInitializable
{
    private readonly ReactiveCollection<RewardItemData> _unlockedRewards = [];
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private RewardDataModel _rewardDataModel = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    /// <summary>
    /// Keeps this default instance when Initialize returns early, so that the public queries still
    /// have a config to read. _area stays null in that case.
    /// </summary>
    private EpisodeRewardsConfig _rewards = new();
    private MiniGameConfig _game = null!;
    private AreaConfig _area = null!;
    private DifficultyLevel _difficultyLevel;
    /// <summary>
    /// This flag and the two below hold the state before the win. Once the win is saved they can no
    /// longer be worked out, so they must not be refreshed during a play.
    /// </summary>
    private bool _wasAreaCompleteOnStart;
    private bool _wasCustomAreaCompleteOnStart;
    private bool _wasGameCompletedOnStart;

    /// <summary>The items granted in this play, in order.</summary>
    public IReadOnlyReactiveCollection<RewardItemData> UnlockedRewards => _unlockedRewards;

    public void Initialize()
    {
        _unlockedRewards.AddTo(lifetime);
        _game = _activeConfigsHolder.RequireGame();
        // A game without a parent area is left out as well: neither field is set, and the win is
        // not subscribed to.
        if (_game.ParentAreaConfig is not { } area || !_activeConfigsHolder.TryGetExtraEpisodeConfig<EpisodeRewardsConfig>(out var rewards))
            return;

        (_area, _rewards) = (area, rewards);
        RememberStart();
        // The delay of one tick lets the immediate subscribers of the win go first.
        // MiniGameProgressModel is one of them and records the completion, which the checks here
        // must already see; otherwise the last open game of an area would still count as open.
        _scoreModel.HasWonEvent.SubscribeDelayed(TimeSpan.FromTicks(1), IncrementRewardProgress, lifetime);
    }

    public void IncrementRewardProgress()
    {
        // The first match excludes the others. A game with a completion set of its own does not
        // move the progress of an area, and this branch looks at none of the start flags, so a
        // repeated win takes it again.
        if (_rewards.HasRewardItemDataForMiniGameCompleted(_game))
            UnlockRewardsForMiniGameComplete();
        else if (_rewards.TryGetCustomRewardArea(_game, _difficultyLevel, out var customArea))
            RewardWinIn(customArea);
        else
            RewardWinInArea();
    }

    /// <summary>Grants the first of the sets that a game hands out during play which the child does not wholly own.</summary>
    public void UnlockNextEpisodeReward(MiniGameConfig miniGameConfig, bool equipOutfit)
    {
        // Walks the whole set, so items in it that the child already owns pass through
        // UnlockReward again.
        foreach (var item in NextEpisodeReward(miniGameConfig)?.RewardItems ?? [])
            UnlockReward(item, equipOutfit);
    }

    /// <summary>Whether a set that the game hands out during play is left that the child does not wholly own.</summary>
    public bool HasNextEpisodeReward(MiniGameConfig miniGameConfig) => NextEpisodeReward(miniGameConfig) is not null;

    private EpisodeRewardsConfig.RewardData? NextEpisodeReward(MiniGameConfig miniGameConfig) => _rewards.RewardDataList.FirstOrDefault(
        entry => entry.CanBeUnlockedDuringMinigame && entry.MiniGameConfig == miniGameConfig && NotOwned(entry.RewardItems).Count > 0);

    public bool AllMiniGamesCompletedForArea() => _miniGameDataModel.AllMiniGamesCompletedForArea(_area);

    /// <summary>
    /// A game without static difficulties only has to be completed, while the others must also have
    /// reached the listed level. An empty list counts as complete.
    /// </summary>
    public bool AllMiniGamesCompletedForCustomArea(CustomRewardArea customRewardArea) =>
        customRewardArea.GameDifficultyList.All(item =>
            _miniGameDataModel.GetMiniGameCompleted(item.GameConfig)
            && (!item.GameConfig.HasStaticDifficulties() || HasReached(item.GameConfig, item.DifficultyLevel)));

    /// <summary>How many games of the episode have been won on the level.</summary>
    public int GetCurrentDifficultyProgress(DifficultyLevel difficultyLevel) =>
        _game.ParentEpisodeConfig.Areas
            .SelectMany(area => area.MiniGames)
            .Count(game => _miniGameDataModel.GetUnlockedDifficulties(game) > (int)difficultyLevel);

    public IReadOnlyList<RewardItemData> GetUnlockableDifficultyRewards(DifficultyLevel difficultyLevel) =>
        NotOwned(_rewards.GetRewardItemDataForMiniGameCompletedOnDifficulty(
            difficultyLevel, GetCurrentDifficultyProgress(difficultyLevel)));

    public bool EnoughMiniGamesCompletedForDifficultyReward(DifficultyLevel difficultyLevel) =>
        _rewards.HasMiniGamesOnDifficultyCompletedReward(difficultyLevel) && GetUnlockableDifficultyRewards(difficultyLevel).Count > 0;

    public void UnlockRewardsForDifficulty(DifficultyLevel difficultyLevel) =>
        UnlockRewards(GetUnlockableDifficultyRewards(difficultyLevel));

    public void UnlockRewardsForMiniGameComplete() => UnlockRewards(_rewards.GetRewardItemDataForMiniGameCompleted(_game));

    public void UnlockRewardsForAreaComplete() => UnlockRewards(_rewards.GetRewardItemDataForAreaCompleted(_area));

    public void UnlockRewardsForCustomRewardAreaCompleted(DifficultyLevel difficultyLevel, CustomRewardArea customRewardArea) =>
        UnlockRewards(_rewards.GetRewardItemDataForCustomRewardAreaCompleted(_game, difficultyLevel), customRewardArea);

    public void UnlockRewardsForProgress() =>
        UnlockRewards(_rewards.GetRewardItemData(_area, _rewardDataModel.GetCurrentRewardProgress(_area)));

    public void UnlockCustomAreaRewardsForProgress(CustomRewardArea customRewardArea) =>
        UnlockRewards(
            _rewards.GetRewardItemData(customRewardArea, _rewardDataModel.GetCurrentCustomAreaRewardProgress(customRewardArea)),
            customRewardArea);

    public void UnlockRewards(IEnumerable<RewardItemData> rewards, CustomRewardArea? customRewardArea = null)
    {
        // Copies the items first, since each unlock changes data that a lazy sequence might still
        // be reading.
        foreach (var item in rewards.ToList())
            UnlockReward(item, equipOutfit: false, customRewardArea);
    }

    public void UnlockReward(RewardItemData item, bool equipOutfit, CustomRewardArea? customRewardArea = null)
    {
        _unlockedRewards.Add(item);
        if (item.ItemSpriteName is { } spriteName)
        {
            // Anything but an outfit is applied at once, with the outlined sprite preferred,
            // whereas an outfit is applied only on request. What gets unlocked below is the plain
            // name in both cases, and that is the name NotOwned looks for.
            if (item.ItemSpriteResolverType != SpriteResolverType.Outfit)
                _avatarDataModel.SetAndApplyRewardItem(item.ItemSpriteResolverType, item.ItemOutlinedSpriteName ?? spriteName);
            else if (equipOutfit)
                _avatarDataModel.SetAndApplyRewardItem(SpriteResolverType.Outfit, spriteName);

            _avatarDataModel.UnlockSprite(spriteName);
        }

        if (customRewardArea is null)
            _rewardDataModel.UnlockReward(_area);
        else
            _rewardDataModel.UnlockReward(customRewardArea);

        // The flag is stored under the custom area's SelfId or, without one, the area's name. Both
        // progress routes ask HasUnlockedAllRewards before they grant anything more.
        if (item.IsFinalReward)
            _rewardDataModel.SetUnlockedAllRewardsTrue(customRewardArea?.SelfId ?? _area.AreaName);
    }

    private void RememberStart()
    {
        _wasAreaCompleteOnStart = AllMiniGamesCompletedForArea();
        _wasGameCompletedOnStart = _miniGameDataModel.GetMiniGameCompleted(_game);
        // A game completed only on a lower level counts as not completed for this play, so the
        // first win on a higher level is treated as new. Without a stored level, completion alone
        // decides and _difficultyLevel keeps its default.
        if (_parameterService.TryGetFromAny<DifficultyLevelParameter>(out var parameter))
        {
            _difficultyLevel = parameter.DifficultyLevel;
            _wasGameCompletedOnStart = _wasGameCompletedOnStart && HasReached(_game, _difficultyLevel);
        }

        // Must follow the block above, because the lookup depends on _difficultyLevel.
        _wasCustomAreaCompleteOnStart =
            _rewards.TryGetCustomRewardArea(_game, _difficultyLevel, out var customArea) && AllMiniGamesCompletedForCustomArea(customArea);
    }

    private void RewardWinInArea()
    {
        var isComplete = AllMiniGamesCompletedForArea();
        // With two of three games completed, the first win of the third completes the area and
        // grants its set. A later win of a game shown on the map finds both start flags true and
        // raises the progress instead.
        if (!_wasGameCompletedOnStart && (isComplete || _rewards.CanReceiveAreaRewardsWithoutAreaCompletion(_game)))
        {
            UnlockRewardsForAreaComplete();
        }
        else if (isComplete && _wasAreaCompleteOnStart && _game.ShownOnMap)
        {
            _rewardDataModel.IncrementRewardProgress(_area);
            if (!_rewardDataModel.HasUnlockedAllRewards(_area))
                UnlockRewardsForProgress();

            UnlockDifficultyRewards();
        }
    }

    private void RewardWinIn(CustomRewardArea customArea)
    {
        // There is no exception for single games as in RewardWinInArea: until the custom area is
        // complete, a win on this route grants nothing.
        if (!AllMiniGamesCompletedForCustomArea(customArea))
            return;

        if (!_wasGameCompletedOnStart)
        {
            UnlockRewardsForCustomRewardAreaCompleted(_difficultyLevel, customArea);
        }
        else if (_wasCustomAreaCompleteOnStart && _game.ShownOnMap)
        {
            _rewardDataModel.IncrementCustomAreaRewardProgress(customArea);
            if (!_rewardDataModel.HasUnlockedAllRewards(customArea))
                UnlockCustomAreaRewardsForProgress(customArea);

            UnlockDifficultyRewards();
        }
    }

    private void UnlockDifficultyRewards()
    {
        // Where is lazy, so each level is tested only after the items of the level before have
        // been unlocked. An item that both levels share is then already owned.
        foreach (var level in Enum.GetValues<DifficultyLevel>().Where(EnoughMiniGamesCompletedForDifficultyReward))
            UnlockRewardsForDifficulty(level);
    }

    private bool HasReached(MiniGameConfig game, DifficultyLevel level) => _miniGameDataModel.GetCompletedDifficulties(game) >= (int)level;

    private List<RewardItemData> NotOwned(IEnumerable<RewardItemData> items)
    {
        var owned = _avatarDataModel.GetUnlockedSprites();
        // An item without a sprite name cannot be looked up among the owned sprites, so it always
        // counts as not owned.
        return [.. items.Where(item => item.ItemSpriteName is not { } name || !owned.Contains(name))];
    }
}
