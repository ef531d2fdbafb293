namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>Several parts that are picked together as one item, such as a whole outfit.</summary>
public sealed class BodyPartMultiSelectionItem : BodyPartSelectionItemBase
{
    public required IReadOnlyList<SpriteResolver> AssociatedResolvers { get; set; }

    /// <summary>Marks the item as attached when the carried parts were exactly its own; lists of other categories leave it alone.</summary>
    public void SetIsAttached(IReadOnlyList<SpriteResolver> resolvers)
    {
        if (!SceneObject.ActiveInHierarchy || resolvers.Count != AssociatedResolvers.Count
            || !AssociatedResolvers.Zip(resolvers).All(pair => pair.First.Category == pair.Second.Category))
            return;

        ShowAttached(AssociatedResolvers.Zip(resolvers).All(pair => pair.First.Label == pair.Second.Label));
    }
}
