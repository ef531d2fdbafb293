namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>A word that was put in its right place, and where it was at that moment.</summary>
public sealed record SolvedItemDto(string Word, Vector3 Position, bool MatchWithBigBucket)
{
    public Sprite? Sprite { get; set; }
}
