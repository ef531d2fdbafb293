/*
 * Chooses words at random for the rounds of a game. Some methods deal from the shuffled decks, so
 * that words come round in passes; others pick freely from a filtered list and leave the decks
 * alone. The methods that return several words go through PickShuffled, which records each pick
 * before the next is made. The decks and _firstSyllables must have been loaded by setting
 * MatchingMiniGameConfig.
 */
namespace Korvani.Common.Gameplay.Words;

public sealed partial class WordMatchingService
{
    /// <summary>The next word of the deck. With nothing excluded, <paramref name="forceShort"/> passes over one long word.</summary>
    public string GetRandomWord(IReadOnlyCollection<string> excludedWords, bool forceShort = false)
    {
        if (!forceShort || excludedWords.Count > 0 || _words.Cards.Count == 0)
            return DealFreeWord(_words, row => row.Word, excludedWords);

        var dealt = _words.Deal();
        // A short card is returned as dealt. After a long one the next card is only read, so the
        // cursor stays on it, and it is returned whatever its length.
        return dealt.IsLong ? _words.Top.Word : dealt.Word;
    }

    public string GetRandomChosenWord(IReadOnlyCollection<string> excludedWords) => DealFreeWord(_chosenWords, word => word, excludedWords);

    /// <returns>Another word of the same category, or the empty text.</returns>
    public string GetRandomMatchingWord(string wordToMatch, IReadOnlyCollection<string> excludedWords, bool noneCrossMatch = false) =>
        PickOne(GetMatchingWords(wordToMatch, true).Except(noneCrossMatch ? WithTheirMatches(excludedWords) : excludedWords)) ?? "";

    public List<string> GetRandomWordsWithMatches(string wordToMatch, int numberOfMatches, int totalWords)
    {
        // Starting with the word itself keeps it out of its own matches and rules its category out
        // for the fillers. With 2 matches of 4 words, indexes 0 and 1 ask for a match, 2 and 3 for
        // a filler.
        List<string> taken = [wordToMatch];
        return PickShuffled(totalWords, taken, index =>
            index < numberOfMatches ? GetRandomMatchingWord(wordToMatch, taken) : GetRandomNonMatchingWord(taken));
    }

    /// <summary>The word itself as often as there are matches, among words that begin otherwise. All become excluded.</summary>
    public List<string> GetRandomWordsBasedOnFirstSyllable(
        string wordToMatch, int numberOfMatches, int totalWords, List<string> excludedWords, MatchingMiniGameConfig config)
    {
        excludedWords.Add(wordToMatch);
        return PickShuffled(totalWords, excludedWords, index =>
            index < numberOfMatches ? wordToMatch : GetRandomWordDifferentFirstLetter(wordToMatch, excludedWords, config));
    }

    public string GetRandomWordFromFirstSyllable(IEnumerable<string> excludedWords) =>
        RequireConfig() is { } config ? PickOne(WordMatchingConfig.GetWordsBasedOnFirstSyllable(config).Except(excludedWords)) ?? "" : "";

    /// <summary>
    /// Null when no word is left, where most of the other pickers return the empty text.
    /// </summary>
    public string? GetRandomOppositeLengthWord(string wordToMatch, IEnumerable<string> excludedWords) =>
        PickByLength(!IsLong(wordToMatch), excludedWords);

    public string? GetRandomSameLengthWord(string wordToMatch, IEnumerable<string> excludedWords) =>
        PickByLength(IsLong(wordToMatch), excludedWords);

    /// <returns>A word of that many syllables, or the empty text.</returns>
    public string GetWordWithCertainLength(int length, IEnumerable<string> excludedWords) =>
        RequireConfig() is { } config ? WordMatchingConfig.GetWordsWithCertainLength(length, excludedWords, config).FirstOrDefault("") : "";

    private static string? PickOne(IEnumerable<string> candidates) => candidates.ToList() is [_, ..] list ? list.GetRandom() : null;

    private static List<string> PickShuffled(int count, List<string> taken, Func<int, string> pick)
    {
        List<string> picks = [];
        for (var index = 0; index < count; index++)
        {
            picks.Add(pick(index));
            // The pick callbacks read this same list, so a word must be entered before the next
            // call or it could be picked twice.
            taken.Add(picks[index]);
        }

        // Matches were picked first; without the shuffle their position would give them away.
        picks.Shuffle();
        return picks;
    }

    private string DealFreeWord<T>(WordDeck<T> deck, Func<T, string> wordOf, IReadOnlyCollection<string> excludedWords)
    {
        // This check is what lets the loop below end: at least one card is free, and it turns up
        // in the next pass at the latest. Excluded cards met on the way count as dealt.
        if (!deck.Cards.Select(wordOf).Except(excludedWords).Any())
        {
            KorLogger.LogError(this, $"No word is left to deal for \"{_matchingMiniGameConfig?.WordDataIndex}\".");

            // A repeated word lets the child play on.
            return deck.Cards.Count > 0 ? wordOf(deck.Deal()) : "";
        }

        string word;
        do
        {
            word = wordOf(deck.Deal());
        }
        while (excludedWords.Contains(word));
        return word;
    }

    private List<string> WithTheirMatches(IReadOnlyCollection<string> words) =>
        [.. words, .. words.SelectMany(word => GetMatchingWords(word, true))];

    /// <summary>
    /// Excluding whole categories keeps the fillers from matching one another as well as the word.
    /// </summary>
    private string GetRandomNonMatchingWord(IReadOnlyCollection<string> excludedWords) => GetRandomWord(WithTheirMatches(excludedWords));

    /// <summary>
    /// Rules out both the first sound and the first letter. If "Photo" has the first sound "F", the
    /// second Except removes "Fisch" and the last filter "Pilz".
    /// </summary>
    private string GetRandomWordDifferentFirstLetter(string targetWord, List<string> excludedWords, MatchingMiniGameConfig config) =>
        PickOne(_firstSyllables.Select(row => row.Word)
            .Except(excludedWords)
            .Except(WordMatchingConfig.GetWordsWithSameFirstLetter(targetWord, config))
            .Where(word => !targetWord.StartsWith(word[0]))) ?? "";

    private string? PickByLength(bool isLong, IEnumerable<string> excludedWords) =>
        PickOne(_words.Cards.Where(row => row.IsLong == isLong).Select(row => row.Word).Except(excludedWords));
}
