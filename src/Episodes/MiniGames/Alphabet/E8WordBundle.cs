namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>The word collections of one language, at most one for each letter.</summary>
public sealed class E8WordBundle
{
    public IReadOnlyList<E8WordCollection> WordCollections { get; init; } = [];

    public bool TryGetWordWithLetter(E8Letter letter, bool? startsWithLetter, out E8Word? word)
    {
        word = null;
        return CollectionOf(letter) is { } collection && collection.TryGetWordWithLetter(startsWithLetter, out word);
    }

    public bool TryGetWordsWithLetter(E8Letter letter, bool? startsWithLetter, out List<E8Word> words, bool uppercaseOnly = false)
    {
        words = [];
        return CollectionOf(letter) is { } collection && collection.TryGetWordsWithLetter(startsWithLetter, out words, uppercaseOnly);
    }

    /// <summary>A word without the letter: from a random collection of another letter first, then a random word of it.</summary>
    public bool TryGetWordWithoutLetter(E8Letter letter, out E8Word? word)
    {
        var others = WordCollections.Where(collection => collection.TargetLetter != letter).ToList();
        others.Shuffle();
        foreach (var collection in others)
        {
            if (collection.TryGetWordWithoutLetter(letter, out word))
                return true;
        }

        word = null;
        return false;
    }

    /// <summary>The collection of the letter, if there is one.</summary>
    /// <exception cref="InvalidOperationException">The bundle holds two collections for the letter.</exception>
    public E8WordCollection? CollectionOf(E8Letter letter)
    {
        var found = WordCollections.Where(collection => collection.TargetLetter == letter).ToList();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new InvalidOperationException($"The words hold {found.Count} collections for the letter {letter}."),
        };
    }
}
