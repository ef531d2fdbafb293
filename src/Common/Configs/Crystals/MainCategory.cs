/*
 * Defines a main category for crystal rewards and its asset container.
 */
namespace Korvani.Common.Configs.Crystals;

public sealed class MainCategory : NestedAsset;

public sealed class MainCategoryContainer : AssetContainer<MainCategory>;
