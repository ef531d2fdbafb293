/*
 * Moves the grid so that the selected button comes into view, each time the category changes.
 */
namespace Korvani.General.Avatar.Selection;

/// <summary>The scrolling grid, which brings what is worn into view whenever a tab opens.</summary>
public sealed class AvatarSelectionView : BaseBehaviour
{
    [Inject] private AvatarSelectionItemViewContainer _container = null!;
    [Inject] private AvatarCategoryModel _avatarCategoryModel = null!;

    public required AvatarSelectionConfig Config { get; set; }
    public required ScrollView ScrollRect { get; set; }
    public required UiRect GridTransform { get; set; }

    public void SnapToSelected()
    {
        if (_container.GetSelectedAvatarSelectionItemView() is not { } selected)
            return;

        ScrollRect.StopMovement();
        // Brings positions and the grid's height up to date before they are read below.
        UiLayout.RebuildPending();
        // Keeps the upper limit from falling below the lower one in a short grid.
        var lowest = MathF.Max(Config.Padding, GridTransform.Size.Y - Config.Padding);
        // Local Y falls downwards, so a button at -700 with an offset of 315 gives 385, before
        // clamping.
        var y = Maths.Clamp(-selected.Transform.LocalPosition.Y - Config.TopOffset, Config.Padding, lowest);
        GridTransform.AnchoredPosition = GridTransform.AnchoredPosition with { Y = y };
    }

    protected override void OnStart() => _avatarCategoryModel.SelectedCategory.Subscribe(_ => SnapToSelected(), Lifetime);
}
