/*
 * Takes an entry of Labels or Categories, by index or at random, and applies it to the resolvers
 * found in the hierarchy at that moment. The random setters return the index they drew, so that a
 * caller can repeat the same choice elsewhere. A wrong index is logged by EntryAt and changes no
 * resolver.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Picks one label or category for all the resolvers at and below its object.</summary>
public sealed class SpriteResolverCollectionView : Component
{
    public string[] Labels { get; set; } = [];
    public string[] Categories { get; set; } = [];

    /// <summary>
    /// Searched anew on each use, so resolvers that join the hierarchy later are reached too.
    /// </summary>
    private List<SpriteResolver> Resolvers => GetAllInChildren<SpriteResolver>(includeInactive: true);

    public int GetRandomCategoryIndex() => Rng.Range(0, Categories.Length);

    public int SetRandomLabel()
    {
        var index = Rng.Range(0, Labels.Length);
        SetLabel(index);
        return index;
    }

    public int SetRandomCategory()
    {
        var index = GetRandomCategoryIndex();
        SetCategory(index);
        return index;
    }

    /// <summary>Also puts all resolvers into the first one's category.</summary>
    public void SetLabel(int index)
    {
        // Without a resolver there is no category to share, so the list pattern fails and nothing
        // is set.
        if (this.EntryAt(Labels, index) is { } label && Resolvers is [var first, ..] resolvers)
            resolvers.ForEach(resolver => resolver.SetCategoryAndLabel(first.Category, label));
    }

    public void SetCategory(int index)
    {
        if (this.EntryAt(Categories, index) is { } category)
            Resolvers.ForEach(resolver => resolver.SetCategoryAndLabel(category, resolver.Label));
    }
}
