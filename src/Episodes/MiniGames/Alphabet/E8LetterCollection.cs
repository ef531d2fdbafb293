namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>The letters of one area of the map, in teaching order, or a set of letters to tell apart from them.</summary>
public sealed class E8LetterCollection
{
    public IReadOnlyList<E8Letter> Letters { get; init; } = [];
}

/// <summary>The letters of each area of the map, by the area's index.</summary>
public sealed class E8LetterCollectionBundle
{
    public IReadOnlyList<E8LetterCollection> E8LetterCollection { get; init; } = [];

    /// <summary>The area's letters; an index beyond the map's areas takes the last one, so that no scene starts without letters.</summary>
    public E8LetterCollection ForArea(int areaIndex) => E8LetterCollection.ClampedAt(areaIndex);
}
