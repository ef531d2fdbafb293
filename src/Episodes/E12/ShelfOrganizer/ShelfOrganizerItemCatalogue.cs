namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>The things on the shelves, each with the turned or recoloured versions that a difference may show, and
/// the giggle figures.</summary>
public sealed class ShelfOrganizerItemCatalogue
{
    public required IReadOnlyList<SpriteItem> SpriteItems { get; init; }

    public required IReadOnlyList<GiggleItem> GiggleItems { get; init; }

    public Sprite GetRandomSprite() => Rng.Pick(SpriteItems).GetRandomSprite();

    public SceneObject GetRandomGiggleTemplate() => Rng.Pick(GiggleItems).Item;

    /// <summary>Two things of different entries, so that the two places swapped never look alike.</summary>
    public (Sprite First, Sprite Second) GetSwappedSprites()
    {
        var first = Rng.Range(0, SpriteItems.Count);
        var second = (first + Rng.Range(1, SpriteItems.Count)) % SpriteItems.Count;
        return (SpriteItems[first].GetRandomSprite(), SpriteItems[second].GetRandomSprite());
    }

    public (Sprite Main, Sprite Modified)? GetRotatedSprites() => Modified(item => item.HasRotationModification);

    public (Sprite Main, Sprite Modified)? GetColoredSprites() => Modified(item => item.HasColorModification);

    /// <summary>None when no entry has such versions, so that the shelf gives that place another kind of difference.</summary>
    private (Sprite Main, Sprite Modified)? Modified(Func<SpriteItem, bool> kind)
    {
        var candidates = SpriteItems.Where(item => item.HasModifiedItem && kind(item)).ToList();
        if (candidates.Count == 0)
            return null;
        var item = Rng.Pick(candidates);
        return (item.MainSprite, item.RandomModifiedSprite());
    }
}

/// <summary>One thing, as the tidy shelf shows it, and its versions.</summary>
public sealed record SpriteItem(Sprite MainSprite, IReadOnlyList<Sprite> ModifiedSprites, bool HasRotationModification = false,
    bool HasColorModification = false)
{
    public bool HasModifiedItem => ModifiedSprites.Count > 0;

    /// <summary>The main picture or one of its versions: on both sides alike, any of them is tidy.</summary>
    public Sprite GetRandomSprite()
    {
        var all = ModifiedSprites.Prepend(MainSprite).Distinct().ToList();
        return Rng.Pick(all);
    }

    public Sprite RandomModifiedSprite() => Rng.Pick(ModifiedSprites);
}

/// <summary>A figure that giggles where a thing is missing.</summary>
public sealed record GiggleItem(SceneObject Item);
