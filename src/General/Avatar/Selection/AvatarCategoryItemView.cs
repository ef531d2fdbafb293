/*
 * Ties one tab button to the shared AvatarCategoryModel. A tap only sets the category there, and
 * the model's answer lights or clears each tab, so the old tab goes out without knowing of the new
 * one.
 */
using Korvani.Common.Enums;

namespace Korvani.General.Avatar.Selection;

/// <summary>A tab of the avatar screen.</summary>
public sealed class AvatarCategoryItemView : BaseBehaviour
{
    [Inject] private AvatarCategoryModel _model = null!;

    public required SceneObject SelectedImage { get; set; }
    public required Button ItemButton { get; set; }
    public AvatarCategory AvatarCategory { get; set; }

    public void UpdateSelectionImage(bool isSelected) => SelectedImage.SetActive(isSelected);

    protected override void OnStart()
    {
        // Subscribing also delivers the current category, so the tab is marked correctly from the
        // start.
        _model.SelectedCategory.Subscribe(category => UpdateSelectionImage(category == AvatarCategory), Lifetime);
        ItemButton.OnClick.AddListener(() => _model.SetCategory(AvatarCategory), Lifetime);
    }
}
