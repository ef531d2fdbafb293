namespace Korvani.Episodes.E203.StorySearch;

/// <summary>
/// The three stories of the search, one for each layout: at each fork the story names the place that Ava walks to, and the other
/// branch passes a place it does not name. Where the named place stands, above or below the way, changes from fork to fork.
/// </summary>
internal static class StorySearchStories
{
    public const int Forks = 3;

    public static readonly Story[] All =
    [
        new([
            new(Nouns.Tree, Nouns.House, Above: true, StorySearchLines.Story[0]),
            new(Nouns.Sunflower, Nouns.Stone, Above: false, StorySearchLines.Story[1]),
            new(Nouns.Mushroom, Nouns.Flower, Above: true, StorySearchLines.Story[2]),
        ]),
        new([
            new(Nouns.House, Nouns.Stone, Above: false, StorySearchLines.Story[3]),
            new(Nouns.Flower, Nouns.Tree, Above: true, StorySearchLines.Story[4]),
            new(Nouns.Cow, Nouns.Duck, Above: false, StorySearchLines.Story[5]),
        ]),
        new([
            new(Nouns.Stone, Nouns.Sunflower, Above: true, StorySearchLines.Story[6]),
            new(Nouns.Mushroom, Nouns.House, Above: false, StorySearchLines.Story[7]),
            new(Nouns.Duck, Nouns.Cow, Above: true, StorySearchLines.Story[8]),
        ]),
    ];

    internal sealed record Story(Fork[] Forks);

    /// <summary>A fork: the place the story names, the other place, whether the named one stands above the way, and the line.</summary>
    internal sealed record Fork(Noun Named, Noun Other, bool Above, Line Line);
}
