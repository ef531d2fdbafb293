namespace Korvani.General.Avatar.Selection;

/// <summary>The grid's buttons, in the order in which they were made.</summary>
public sealed class AvatarSelectionItemViewContainer : IInjectable
{
    private readonly List<AvatarSelectionItemView> _selectionItemViews = [];

    public void AddView(AvatarSelectionItemView view) => _selectionItemViews.AddUnique(view);

    public void RemoveView(AvatarSelectionItemView view) => _selectionItemViews.Remove(view);

    public AvatarSelectionItemView? GetSelectedAvatarSelectionItemView() => _selectionItemViews.Find(view => view.IsSelected);
}
