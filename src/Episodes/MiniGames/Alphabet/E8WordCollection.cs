namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>The words chosen for one letter: some start with it, some hold it further in.</summary>
public sealed class E8WordCollection
{
    public required E8Letter TargetLetter { get; init; }

    public IReadOnlyList<E8Word> Words { get; init; } = [];

    /// <summary>
    /// A random word that starts with the letter (true), holds it further in but does not start with it (false), or holds it anywhere
    /// (no value).
    /// </summary>
    public bool TryGetWordWithLetter(bool? startsWithLetter, out E8Word? word)
    {
        var shuffled = Words.ToList();
        shuffled.Shuffle();
        word = shuffled.FirstOrDefault(candidate => Passes(candidate, startsWithLetter, uppercaseOnly: false));
        return word is not null;
    }

    /// <summary>
    /// In the order of <see cref="Words"/>: all of them (no value), those that start with the letter, or those that hold it further in
    /// and do not start with it.
    /// </summary>
    public bool TryGetWordsWithLetter(bool? startsWithLetter, out List<E8Word> words, bool uppercaseOnly = false)
    {
        words = startsWithLetter is null ? [.. Words] : [.. Words.Where(word => Passes(word, startsWithLetter, uppercaseOnly))];
        return words.Count > 0;
    }

    /// <summary>A random word in which the given letter appears nowhere, neither written nor heard.</summary>
    public bool TryGetWordWithoutLetter(E8Letter letter, out E8Word? word)
    {
        var shuffled = Words.ToList();
        shuffled.Shuffle();
        word = shuffled.FirstOrDefault(candidate => !candidate.WritesOrSays(letter));
        return word is not null;
    }

    public bool TryGetWordsWithoutLetter(E8Letter letter, out List<E8Word> words)
    {
        words = [.. Words.Where(word => !word.WritesOrSays(letter))];
        return words.Count > 0;
    }

    private bool Passes(E8Word word, bool? startsWithLetter, bool uppercaseOnly) => startsWithLetter switch
    {
        true => word.StartsWithLetter(TargetLetter, uppercaseOnly),
        false => word.HoldsLetterInsideOnly(TargetLetter),
        null => word.ContainsLetter(TargetLetter),
    };
}
