using Korvani.Common.Services.UserGeneratedContent;

namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>
/// What the reels offer: things that stand on the stage in even rounds and things that hang above it in odd ones, and the role of
/// each round's prop. A rock with sticks on top is a hedgehog.
/// </summary>
internal static class CraftingAssetsLevels
{
    public static readonly IReadOnlyList<UserCreatedAsset> Arrangement =
        [UserCreatedAsset.Foreground, UserCreatedAsset.Hanging, UserCreatedAsset.Background];

    public static readonly IReadOnlyList<string> Categories = ["Standing", "Hanging"];

    public static readonly IReadOnlyList<LabelList> Tops =
        [new(["stick", "flower", "bird", "flag"]), new(["bird", "crown", "sparkles", "bow"])];

    public static readonly IReadOnlyList<LabelList> Middles =
        [new(["rock", "tree", "house", "bush"]), new(["cloud", "moon", "sun", "balloon"])];

    public static readonly IReadOnlyList<LabelList> Bottoms =
        [new(["grass", "snow", "mushrooms", "wheels"]), new(["rain", "string", "ribbon", "stars"])];

    /// <summary>The pictures of the reels: every label of a round's kind, under the kind's category.</summary>
    public static SpriteLibrary Icons()
    {
        var library = new SpriteLibrary();
        foreach (var (index, category) in Categories.Index())
        {
            foreach (var label in Tops[index].Labels)
                library.Add(category, label, CraftingAssetsArt.Tops[label]);
            foreach (var label in Middles[index].Labels)
                library.Add(category, label, CraftingAssetsArt.Bases[label]);
            foreach (var label in Bottoms[index].Labels)
                library.Add(category, label, CraftingAssetsArt.Bottoms[label]);
        }

        return library;
    }

    /// <summary>The parts of the props: each base is a category holding its own base, every top and bottom of its kind, and for
    /// the rock the hedgehog.</summary>
    public static SpriteLibrary Props()
    {
        var library = new SpriteLibrary();
        foreach (var index in Enumerable.Range(0, Categories.Count))
        {
            foreach (var middle in Middles[index].Labels)
            {
                library.Add(middle, "base", CraftingAssetsArt.Bases[middle]);
                foreach (var top in Tops[index].Labels)
                    library.Add(middle, top, CraftingAssetsArt.Tops[top]);
                foreach (var bottom in Bottoms[index].Labels)
                    library.Add(middle, bottom, CraftingAssetsArt.Bottoms[bottom]);
            }
        }

        library.Add("rock", "hedgehog", CraftingAssetsArt.Hedgehog);
        foreach (var bottom in Bottoms[0].Labels)
            library.Add("rock", $"{bottom}_hedgehog", CraftingAssetsArt.Bottoms[bottom]);
        return library;
    }
}
