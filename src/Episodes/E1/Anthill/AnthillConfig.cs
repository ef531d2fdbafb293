namespace Korvani.Episodes.E1.Anthill;

public sealed class AnthillConfig : DataAsset
{
    /// <summary>A touched picture shows its word whole, or else split into syllables.</summary>
    public bool AnnounceWordOnMatchingTapped { get; init; }

    /// <summary>Partners come from a word's rhymes, or else by its length.</summary>
    public bool GetMatchingWord { get; init; }
}
