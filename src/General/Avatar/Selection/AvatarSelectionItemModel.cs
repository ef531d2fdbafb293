/*
 * Represents one choice in the grid, either a skin colour or a part for a slot. Select writes to
 * the shared selection or avatar data, and their notifications come back through CheckIfSelected
 * to set IsSelected, so the mark follows what is worn and not the tap. The nested Factory creates
 * each model and lends it the shared services. Dispose ends the subscriptions and raises
 * ShouldDispose.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.General.Avatar.Selection;

/// <summary>A skin colour or a part in the grid: whether it is worn, and what tapping it does.</summary>
public sealed class AvatarSelectionItemModel : IDisposable
{
    private const string Body = "body";

    private readonly DistinctAsyncReactiveProperty<bool> _isSelected = new();
    private readonly EventStream _shouldDispose = new();
    private readonly AvatarSelectionItemDto _choice;
    private readonly Factory _factory;
    /// <summary>
    /// Linked to the factory's lifetime, so the subscriptions end with that or with Dispose,
    /// whichever comes first.
    /// </summary>
    private readonly CancellationTokenSource _listed;
    private readonly int _skinColorIndex;

    private AvatarSelectionItemModel(AvatarSelectionItemDto choice, Factory factory, CancellationToken lifetime)
    {
        (_choice, _factory, _listed) = (choice, factory, CancellationTokenSource.CreateLinkedTokenSource(lifetime));
        // A name that contains "body", in upper or lower case, makes this a skin colour, numbered
        // by the number in the name. Other choices get 1, which is never read, as each use checks
        // IsSkinColor first.
        IsSkinColor = choice.ItemName.Contains(Body, StringComparison.OrdinalIgnoreCase);
        _skinColorIndex = IsSkinColor ? StringHelper.NumberFromString(choice.ItemName) : 1;

        // The notification serves only as a signal: the name is read afresh for this choice's own
        // slot, whichever slot has changed.
        factory.Selection.ItemNameUpdated.Subscribe(_ => CheckIfSelected(factory.Selection.ItemNames[Slot]), _listed.Token);
        factory.SceneLoader.SceneUnloadingStarted.SubscribeBlind(Dispose, _listed.Token);
        factory.AvatarDataModel.SkinColorRx.Subscribe(CheckIfSelected, _listed.Token);
        UpdateSprite();
    }

    public IReadOnlyAsyncReactiveProperty<bool> IsSelected => _isSelected;
    public Observable<Unit> ShouldDispose => _shouldDispose;
    public Sprite? ItemImage { get; private set; }
    public string ItemName => _choice.ItemName;
    public SpriteResolverType Slot => _choice.SpriteResolverType;
    public Color SkinColor => _choice.SkinColor;
    public int SiblingIndex => _choice.SiblingIndex;
    public bool IsItem => Slot.IsItem();
    public bool IsSkinColor { get; }

    /// <summary>Puts it on. An item that is worn already is taken off; eyes, hair and outfit cannot be.</summary>
    public void Select()
    {
        // Set on every tap, even when the choice is worn already and nothing changes.
        _factory.Statistics.SetAvatarChanged(true);
        if (IsSkinColor)
            _factory.AvatarDataModel.SkinColor = _skinColorIndex;
        else
            _factory.Selection.SetSelectedItemName(IsItem && _isSelected.Value ? "" : ItemName, Slot);
    }

    public void CheckIfSelected(int skinColor)
    {
        if (IsSkinColor)
            _isSelected.Value = skinColor == _skinColorIndex;
    }

    /// <summary>
    /// Skin colours are skipped here, or a change of parts would overwrite the mark that the other
    /// overload gave them.
    /// </summary>
    public void CheckIfSelected(string itemName)
    {
        if (!IsSkinColor)
            _isSelected.Value = itemName == ItemName;
    }

    /// <summary>
    /// The image is null for a skin colour, and for a part whose sprite is not found. It is looked
    /// up only when this runs, not on each read of ItemImage.
    /// </summary>
    public void UpdateSprite() =>
        ItemImage = !IsSkinColor && _factory.AvatarService.TryGetAnySprite(ItemName, Slot, out var sprite) ? sprite : null;

    public void Dispose()
    {
        // Both an owner and the unloading of the scene can call this, so a second call does
        // nothing. The same holds once the factory's lifetime has ended: ShouldDispose is then not
        // raised.
        if (_listed.IsCancellationRequested)
            return;

        // Cancelling has to come before disposing, as a disposed source throws when it is
        // cancelled.
        _listed.Cancel();
        _listed.Dispose();
        _shouldDispose.OnNext();
    }

    public sealed class Factory(AvatarSelectedItemModel selection, CancellationToken lifetime) : IInjectable
    {
        [Inject] internal SceneLoader SceneLoader { get; private set; } = null!;
        [Inject] internal AvatarDataModel AvatarDataModel { get; private set; } = null!;
        [Inject] internal AvatarStatisticsModel Statistics { get; private set; } = null!;
        [Inject] internal AvatarService AvatarService { get; private set; } = null!;
        internal AvatarSelectedItemModel Selection => selection;

        public AvatarSelectionItemModel Create(AvatarSelectionItemDto choice) => new(choice, this, lifetime);
    }
}
