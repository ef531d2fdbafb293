/*
 * Makes the model of a choice first and then its button, which needs the model and goes into the
 * shared container. Only the model is returned, so callers deal with the choice through it.
 */
namespace Korvani.General.Avatar.Selection;

/// <summary>Makes a choice's model and its button.</summary>
public sealed class AvatarSelectionItemFactoryService : IInjectable
{
    [Inject] private AvatarSelectionItemModel.Factory _modelFactory = null!;
    [Inject] private AvatarSelectionItemView.Factory _viewFactory = null!;
    [Inject] private AvatarSelectionItemViewContainer _container = null!;

    public AvatarSelectionItemModel CreateSelectionItem(AvatarSelectionItemDto choice)
    {
        var model = _modelFactory.Create(choice);
        _viewFactory.Create(model, _container);
        return model;
    }
}
