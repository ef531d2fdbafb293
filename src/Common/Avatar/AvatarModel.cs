/*
 * Mirrors the sprite names held by AvatarDataModel in one reactive property per slot, and writes
 * changes of item, skin and face back to that data model. Initialize has to run first: it unlocks
 * starter parts, dresses a newcomer in the defaults, copies the names and sets IsReady, and then
 * subscribes to later changes. From then on data flows in a circle: a selection, gender or skin
 * event writes to AvatarDataModel, and AvatarUpdatedEvent brings the names back into the
 * properties that views follow. When the scene starts to unload, outlined sprites give way to
 * their plain form.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.Avatar;

/// <summary>The current child's avatar within one scene, and the rules that keep it whole: starter parts, skin, face and shoes.</summary>
public sealed class AvatarModel(AvatarConfig avatarConfig, AvatarSelectedItemModel? selectedItemModel, CancellationToken lifetime)
    : IInjectable, IInitializable
{
    private static readonly SpriteResolverType[] StarterSlots =
    [
        SpriteResolverType.Eyes, SpriteResolverType.Hair, SpriteResolverType.Outfit,
        .. Enum.GetValues<SpriteResolverType>().Where(slot => slot.IsItem()),
    ];

    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    /// <summary>
    /// Holds an entry for each enum value from the start, so a lookup by a defined slot finds its
    /// property even when nothing is worn there; the name is then empty.
    /// </summary>
    private readonly Dictionary<SpriteResolverType, DistinctAsyncReactiveProperty<string>> _activeSpriteNames =
        Enum.GetValues<SpriteResolverType>().ToDictionary(slot => slot, _ => new DistinctAsyncReactiveProperty<string>("").AddTo(lifetime));

    [Inject] private AvatarDataModel _avatarDataModel = null!;
    [Inject] private AvatarService _avatarService = null!;
    [Inject] private AvatarTextureService _avatarTextureService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public static char BoyOrGirlSuffix(bool isBoy) => isBoy ? 'b' : 'g';

    /// <summary>The names of the six sprites that show bare skin.</summary>
    public static Dictionary<SpriteResolverType, string> GetBodyNames(int skinColor, bool isBoy) => new()
    {
        [SpriteResolverType.Chest] = $"body_{skinColor}_chest",
        [SpriteResolverType.LegL] = $"body_{skinColor}_leg_l",
        [SpriteResolverType.LegR] = $"body_{skinColor}_leg_r",
        [SpriteResolverType.ArmL] = $"body_{skinColor}_arm_l",
        [SpriteResolverType.ArmR] = $"body_{skinColor}_arm_r",
        [SpriteResolverType.Face] = $"body_{skinColor}_face_{BoyOrGirlSuffix(isBoy)}",
    };

    public void Initialize()
    {
        SetInitialAvatarValues();
        _avatarDataModel.AvatarUpdatedEvent.SubscribeBlind(CopyWornNames, lifetime);
        selectedItemModel?.ItemNameUpdated.Subscribe(slot => OnItemUpdated(slot, selectedItemModel.ItemNames[slot]), lifetime);
        // The value held at subscription is skipped, here and for the skin colour, so that opening
        // a scene does not rewrite the body sprites; later changes do.
        _avatarDataModel.IsMaleRx.SkipLatestValueOnSubscribe().Subscribe(UpdateFaceByGender, lifetime);
        _avatarDataModel.SkinColorRx.SkipLatestValueOnSubscribe().Subscribe(UpdateSkinColor, lifetime);
        _sceneLoader.SceneUnloadingStarted.SubscribeBlind(CheckIfAnyItemsHaveOutline, lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<string> GetActiveSpriteNameRx(SpriteResolverType slot) => _activeSpriteNames[slot];

    public string GetActiveSpriteName(SpriteResolverType slot) => _activeSpriteNames[slot].Value;

    public Dictionary<SpriteResolverType, string> GetDefaultSkinReferences(bool isMale) => avatarConfig.GetDefaultSkinReferences(isMale);

    public void SetSkinToDefault() => _avatarDataModel.SetActiveSpriteNames(GetDefaultSkinReferences(_avatarDataModel.IsMale), save: false);

    public void NotifyAvatarViewUpdate() => _avatarTextureService.SaveAvatarRenderTextureToFile(_avatarDataModel.PlayerId);

    private void SetInitialAvatarValues()
    {
        SetStarterItems();
        if (!_avatarDataModel.HasCompletedTutorial)
        {
            SetSkinToDefault();
            _avatarDataModel.HasCompletedTutorial = true;
        }

        CopyWornNames();
        // Set after the copy, because views that wait for IsReady read the names at once and would
        // otherwise find them empty.
        _isReady.Value = true;
    }

    private void CopyWornNames()
    {
        foreach (var (slot, name) in _activeSpriteNames)
            name.Value = _avatarDataModel.GetActiveSpriteNameForSpriteResolverType(slot);
    }

    private void SetStarterItems()
    {
        var hasNewItems = false;
        // The |= operator still calls the method once hasNewItems is true; a short-circuiting ||
        // would leave the remaining slots locked.
        foreach (var slot in StarterSlots)
            hasNewItems |= UnlockStarterSprites(slot);

        // The unlocks pass updateUserData: false, so one update here covers the whole loop, and
        // none happens when nothing was new.
        if (hasNewItems)
            _avatarDataModel.CompleteUserDataUpdate();
    }

    private bool UnlockStarterSprites(SpriteResolverType slot)
    {
        var library = _avatarService.GetLibrary(slot);
        var parts = library.LiveParts.ToList();
        // With 12 entries of which 10 are live, broken is 2. The dead entries are reported but
        // stay in the library, and the live ones are still unlocked.
        if (library.AvatarPartDTOs.Count - parts.Count is > 0 and var broken)
            KorLogger.PrintError($"Found {broken} invalid/broken AvatarPartDTOs in {library.Name} (cleanup via ContextMenu)");

        var names = parts.Where(part => part.IsUnlockedByDefault).SelectMany(part => part.GetAllSpriteNames());
        return _avatarDataModel.UnlockSprites(names.Order(StringComparer.Ordinal), setHasUnlockedNewItems: false, updateUserData: false);
    }

    private void OnItemUpdated(SpriteResolverType slot, string name)
    {
        Wear(slot, name);
        if (slot != SpriteResolverType.Outfit)
            return;

        // An unknown name gives a null part, which does not match the pattern, so the outfit
        // counts as having no shoes and the default pair for the child's gender is put on. An
        // outfit with its own shoes empties the slot instead.
        var hasOwnShoes = _avatarService.GetAvatarPartDTO(name, slot) is { DoesOutfitHaveShoes: true };
        Wear(SpriteResolverType.Shoes, hasOwnShoes ? "" : avatarConfig.GetDefaultShoesName(_avatarDataModel.IsMale));
    }

    private void UpdateSkinColor(int skinColor) => _avatarDataModel.SetActiveSpriteNames(GetBodyNames(skinColor, _avatarDataModel.IsMale));

    /// <summary>
    /// The face is the one body sprite whose name depends on gender: skin 2 gives body_2_face_b for
    /// a boy and body_2_face_g for a girl.
    /// </summary>
    private void UpdateFaceByGender(bool isBoy) =>
        Wear(SpriteResolverType.Face, GetBodyNames(_avatarDataModel.SkinColor, isBoy)[SpriteResolverType.Face]);

    private void CheckIfAnyItemsHaveOutline()
    {
        // Wear may change the property values during this loop, but the dictionary's keys stay the
        // same, so the enumeration remains valid.
        foreach (var slot in _activeSpriteNames.Keys)
        {
            if (GetActiveSpriteName(slot) is not { Length: > 0 } worn)
                continue;

            // Null means that the slot's library does not know the name, which is logged and left
            // as worn. A name that is already plain comes back unchanged and causes no write.
            var plain = _avatarService.GetUnOutlinedSpriteName(worn, slot);
            if (string.IsNullOrEmpty(plain))
                KorLogger.LogError($"Sprite {worn} not found in any avatar library");
            else if (plain != worn)
                Wear(slot, plain);
        }
    }

    private void Wear(SpriteResolverType slot, string name) =>
        _avatarDataModel.SetActiveSpriteNames(new Dictionary<SpriteResolverType, string> { [slot] = name });
}
