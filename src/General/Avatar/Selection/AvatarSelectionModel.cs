/*
 * Rebuilds the grid's choices whenever a category is selected. Open disposes of the former item
 * models, gathers the choices of the new category as plain data, has the factory turn them into
 * item models and then tells the selected-item model which sprite is worn in that slot.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using Korvani.Common.SharedData;

namespace Korvani.General.Avatar.Selection;

/// <summary>Fills the grid with what the child owns of the open category.</summary>
public sealed class AvatarSelectionModel(AvatarSelectionConfig config, CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly List<AvatarSelectionItemModel> _items = [];

    [Inject] private AvatarService _avatarService = null!;
    [Inject] private AvatarCategoryModel _avatarCategoryModel = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    [Inject] private AvatarModel _avatarModel = null!;
    [Inject] private AvatarSelectedItemModel _avatarSelectedItemModel = null!;
    [Inject] private AvatarSelectionItemFactoryService _factory = null!;

    /// <summary>
    /// The inner subscription waits for the avatar to be ready, because Open asks it for the active
    /// sprite.
    /// </summary>
    public void Initialize() =>
        _avatarModel.IsReady.IfTrue().SubscribeBlind(() => _avatarCategoryModel.SelectedCategory.Subscribe(Open, lifetime), lifetime);

    private void Open(AvatarCategory category)
    {
        _items.ForEach(item => item.Dispose());
        _items.Clear();
        // The old choices are already gone here, so this category leaves the list empty.
        if (category == AvatarCategory.Shoes)
            return;

        var slot = category.ToSpriteResolverType();
        var choices = category switch
        {
            AvatarCategory.SkinColor => SkinColors(),
            AvatarCategory.Items => Enum.GetValues<SpriteResolverType>().Where(itemSlot => itemSlot.IsItem()).SelectMany(Owned),
            _ => Owned(slot),
        };
        // AddRange runs the lazy queries, so the item models exist before the selected name is
        // set.
        _items.AddRange(choices.Select(_factory.CreateSelectionItem));
        _avatarSelectedItemModel.SetSelectedItemName(_avatarModel.GetActiveSpriteName(slot), slot);
    }

    /// <summary>
    /// Names count from 1 and positions from 0: three colours give body_1 to body_3 at 0 to 2.
    /// </summary>
    private IEnumerable<AvatarSelectionItemDto> SkinColors() => Enumerable.Range(1, config.NumberOfSkinColors)
        .Select(number => new AvatarSelectionItemDto($"body_{number}", config.GetSkinColor(number), SpriteResolverType.Face, number - 1));

    /// <summary>
    /// Intersect keeps the sorted order and drops duplicates. Positions are given before the sprite
    /// check, so of a, b and c, with no sprite for b, a keeps 0 and c keeps 2.
    /// </summary>
    private IEnumerable<AvatarSelectionItemDto> Owned(SpriteResolverType slot) => _avatarService.GetLibrary(slot).LiveParts
        .SelectMany(part => part.GetAllSpriteNames())
        .Order(StringComparer.Ordinal)
        .Intersect(_avatarDataModel.GetUnlockedSprites())
        .Select((name, position) => new AvatarSelectionItemDto(name, Color.Black, slot, position))
        .Where(choice => _avatarService.TryGetAnySprite(choice.ItemName, slot, out _));
}
