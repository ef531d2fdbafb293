/*
 * Defines a reward's subcategory, which refers to its main category.
 */
namespace Korvani.Common.Configs.Crystals;

public sealed class SubCategory : NestedAsset
{
    public MainCategory? MainCategory { get; set; }
}

public sealed class SubCategoryContainer : AssetContainer<SubCategory>;
