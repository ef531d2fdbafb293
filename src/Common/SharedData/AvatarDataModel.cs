/*
 * Gives access to the avatar record inside the current child's user data, which UserDataModel
 * holds. Initialize subscribes to that data, and each child it delivers refreshes the player id
 * and the two reactive properties and marks the model ready. Changes are written straight into the
 * record, and CompleteUserDataUpdate then reports them to UserDataModel. Some members leave that
 * report out or make it optional, so that several changes can share one.
 */
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Enums;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>What the current child's avatar wears and owns.</summary>
public sealed class AvatarDataModel(AllDataModelsReadyModel ready, CancellationToken lifetime) : DataModel(ready, lifetime)
{
    public const string AvatarTutorialCutscene = "avatar_tutorial_audioClip";

    private readonly DistinctAsyncReactiveProperty<bool> _isMale = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<int> _skinColor = new DistinctAsyncReactiveProperty<int>(1).AddTo(lifetime);
    private readonly EventStream _avatarUpdated = new EventStream().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public IReadOnlyAsyncReactiveProperty<bool> IsMaleRx => _isMale;

    public IReadOnlyAsyncReactiveProperty<int> SkinColorRx => _skinColor;

    /// <summary>Published after active sprites were set.</summary>
    public Observable<Unit> AvatarUpdatedEvent => _avatarUpdated;

    public string PlayerId { get; set; } = "";

    public bool IsMale
    {
        get => Avatar.IsMale;
        set
        {
            // The assignment runs from right to left: the record has the new value before
            // subscribers of the reactive property hear of it.
            _isMale.Value = Avatar.IsMale = value;
            CompleteUserDataUpdate();
        }
    }

    /// <summary>Like the two flags below, it is saved with the next change mark and makes none itself.</summary>
    public int SkinColor
    {
        get => Avatar.SkinColor;
        set => _skinColor.Value = Avatar.SkinColor = value;
    }

    public bool HasCompletedTutorial
    {
        get => Avatar.HasCompletedTutorial;
        set => Avatar.HasCompletedTutorial = value;
    }

    public bool HasUnlockedNewItems
    {
        get => Avatar.HasUnlockedNewItems;
        set => Avatar.HasUnlockedNewItems = value;
    }

    /// <summary>
    /// Looked up at each access and not kept, so that reads and writes go to the child who is
    /// current now.
    /// </summary>
    private AvatarData Avatar => _userDataModel.UserData.Value.AvatarData;

    public override void Initialize() => _userDataModel.UserData.Subscribe(Follow, Lifetime);

    public void SetHasCompletedTutorialFalse() => HasCompletedTutorial = false;

    /// <summary>
    /// The record stores slots as integers. The result is a new dictionary, so changing it does not
    /// change what the avatar wears.
    /// </summary>
    public Dictionary<SpriteResolverType, string> GetActiveSpriteNames() =>
        Avatar.ActiveSpriteNames.ToDictionary(worn => (SpriteResolverType)worn.Key, worn => worn.Value);

    /// <summary>
    /// Empty when the slot has no entry.
    /// </summary>
    public string GetActiveSpriteNameForSpriteResolverType(SpriteResolverType slot) =>
        Avatar.ActiveSpriteNames.GetValueOrDefault((int)slot) ?? "";

    public List<string> GetUnlockedSprites() => [.. Avatar.UnlockedSpriteNames];

    /// <summary>
    /// Slots that are not in the argument keep what they have. With save off, the record changes
    /// and the event is published all the same; only the report to UserDataModel is left out.
    /// </summary>
    public void SetActiveSpriteNames(IReadOnlyDictionary<SpriteResolverType, string> spriteNames, bool save = true)
    {
        foreach (var (slot, name) in spriteNames)
            Avatar.ActiveSpriteNames[(int)slot] = name;

        _avatarUpdated.OnNext();
        if (save)
            CompleteUserDataUpdate();
    }

    /// <summary>Puts a reward on, unless the child owned it before.</summary>
    public void SetAndApplyRewardItem(SpriteResolverType slot, string spriteName)
    {
        // Ownership is read from the unlocked list, so this has to be called before the same
        // sprite is unlocked; afterwards it does nothing.
        if (!Avatar.UnlockedSpriteNames.Contains(spriteName))
            SetActiveSpriteNames(new Dictionary<SpriteResolverType, string> { [slot] = spriteName });
    }

    public void UnlockSprite(string spriteName, bool setHasUnlockedNewItems = true) => UnlockSprites([spriteName], setHasUnlockedNewItems);

    /// <returns>Whether any of them was new.</returns>
    public bool UnlockSprites(IEnumerable<string> spriteNames, bool setHasUnlockedNewItems = true, bool updateUserData = true)
    {
        // Except also drops duplicates: if a is owned, then a, b, b yields just b. The list is
        // built before the unlocked names grow, because the query reads them.
        var newNames = spriteNames.Except(Avatar.UnlockedSpriteNames).ToList();
        if (newNames.Count == 0)
            return false;

        Avatar.UnlockedSpriteNames.AddRange(newNames);
        // Can raise the flag but not lower it: passing false leaves an earlier true in place.
        HasUnlockedNewItems |= setHasUnlockedNewItems;
        if (updateUserData)
            CompleteUserDataUpdate();

        return true;
    }

    public void CompleteUserDataUpdate() => _userDataModel.UserDataUpdated();

    public void ClearAllUnlockedSprites()
    {
        // What the avatar wears is not touched, so a sprite can stay on while no longer unlocked.
        Avatar.UnlockedSpriteNames.Clear();
        CompleteUserDataUpdate();
    }

    public void SetAllRewardsLocked() => ClearAllUnlockedSprites();

    public void SetAllRewardsUnlocked()
    {
        // Does nothing when the rewards config is not found. Rewards without a sprite name are
        // skipped.
        if (_activeConfigsHolder.TryGetExtraEpisodeConfig<EpisodeRewardsConfig>(out var rewards))
            UnlockSprites(rewards.GetAllRewards().Select(item => item.ItemSpriteName).OfType<string>());
    }

    public bool GetWatchedAvatarTutorial() => _cutsceneDataModel.GetCutsceneViewed(AvatarTutorialCutscene);

    public void SetWatchedAvatarTutorial() => _cutsceneDataModel.SetCutsceneViewed(AvatarTutorialCutscene);

    private void Follow(UserData child)
    {
        // The values are set before SetReady, so that whoever waits for readiness finds this
        // child's data.
        PlayerId = child.Id;
        _isMale.Value = child.AvatarData.IsMale;
        _skinColor.Value = child.AvatarData.SkinColor;
        SetReady();
    }
}
