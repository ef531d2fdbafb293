/*
 * Keeps the open tab, skin colour to begin with. Tabs write it through SetCategory, while they and
 * the voice of AvatarScreenFlow listen to the read-only SelectedCategory.
 */
using Korvani.Common.Enums;

namespace Korvani.General.Avatar.Selection;

/// <summary>The open tab of the avatar screen.</summary>
public sealed class AvatarCategoryModel(CancellationToken lifetime) : IInjectable
{
    private readonly DistinctAsyncReactiveProperty<AvatarCategory> _selectedCategory =
        new DistinctAsyncReactiveProperty<AvatarCategory>(AvatarCategory.SkinColor).AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<AvatarCategory> SelectedCategory => _selectedCategory;

    public void SetCategory(AvatarCategory category) => _selectedCategory.Value = category;
}
