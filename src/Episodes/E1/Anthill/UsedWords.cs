namespace Korvani.Episodes.E1.Anthill;

/// <summary>The words that a play must not draw: its own, and, for as long as others are left, those of the play before.</summary>
public sealed class UsedWords(IEnumerable<string> wordsOfLastRound)
{
    private readonly List<string> _wordsOfLastRound = [.. wordsOfLastRound];
    private readonly List<string> _wordsOfThisRound = [];

    public IReadOnlyList<string> OfThisRound => _wordsOfThisRound;

    /// <param name="candidates">The words among which the draw chooses.</param>
    /// <param name="draw">Chooses one that is not among the words that it is given.</param>
    public string Draw(IEnumerable<string> candidates, Func<List<string>, string?> draw)
    {
        if (!candidates.Except(_wordsOfThisRound).Except(_wordsOfLastRound).Any())
            _wordsOfLastRound.Clear();

        var word = draw([.. _wordsOfLastRound, .. _wordsOfThisRound]) ?? "";
        _wordsOfThisRound.Add(word);
        return word;
    }
}
