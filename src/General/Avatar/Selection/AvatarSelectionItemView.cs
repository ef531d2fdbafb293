/*
 * Shows one choice of the avatar grid and passes presses on it back to its model. The nested
 * factory copies a template and calls OnSpawned on the copy, which fills the images, enters the
 * view in the container and subscribes to the model. From then on the model drives the view: its
 * selection switches the marks, and its disposal signal makes the view leave the container and
 * destroy its object.
 */
using Korvani.Common.Enums;

namespace Korvani.General.Avatar.Selection;

/// <summary>A button of the grid.</summary>
public sealed class AvatarSelectionItemView : Behaviour, IDisposable
{
    private AvatarSelectionItemModel _model = null!;
    private AvatarSelectionItemViewContainer _container = null!;

    public required Image ItemImage { get; set; }
    public required Image SkinColorImage { get; set; }
    public required SceneObject SelectedImage { get; set; }

    /// <summary>The rim of a skin colour.</summary>
    public SceneObject? SelectedImageLarge { get; set; }

    /// <summary>Shows that a worn item can be taken off.</summary>
    public SceneObject? SelectedLineImage { get; set; }

    /// <summary>A head for a hairstyle to sit on.</summary>
    public SceneObject? Mannequin { get; set; }

    public required Button ItemButton { get; set; }

    /// <summary>
    /// Reads through to the model, so OnSpawned must have run first. The container finds the
    /// selected view by it.
    /// </summary>
    public bool IsSelected => _model.IsSelected.Value;

    public void OnSpawned(AvatarSelectionItemModel model, AvatarSelectionItemViewContainer container)
    {
        (_model, _container, SceneObject.Name) = (model, container, model.ItemName);
        (ItemImage.Sprite, ItemImage.Enabled) = (model.ItemImage, model.ItemImage is not null);
        SkinColorImage.Color = model.SkinColor;
        SkinColorImage.SceneObject.SetActive(model.IsSkinColor);
        SelectedImageLarge?.SetActive(model.IsSkinColor);
        Mannequin?.SetActive(model.Slot == SpriteResolverType.Hair);
        container.AddView(this);
        Transform.SiblingIndex = model.SiblingIndex;

        // ShowMarks reads _model, which is why the fields are assigned before this subscription.
        model.IsSelected.Subscribe(ShowMarks, Lifetime);
        model.ShouldDispose.SubscribeBlind(Dispose, Lifetime);
        ItemButton.OnClick.AddListener(model.Select, Lifetime);
    }

    public void Dispose()
    {
        // Leaves the container before the object is destroyed, so that a search for the selected
        // view cannot return a dead one.
        _container.RemoveView(this);
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    private void ShowMarks(bool isSelected)
    {
        SelectedImage.SetActive(isSelected);
        // Needs both conditions: a selected choice that is not an item gets the plain mark alone.
        SelectedLineImage?.SetActive(isSelected && _model.IsItem);
    }

    public sealed class Factory(AvatarSelectionItemView template, Transform? grid) : IInjectable
    {
        public AvatarSelectionItemView Create(AvatarSelectionItemModel model, AvatarSelectionItemViewContainer container)
        {
            var view = template.Copy(grid, active: true);
            view.OnSpawned(model, container);
            return view;
        }
    }
}
