/*
 * Answers the questions of the word games from two row lists and two dictionaries that are filled
 * once in the constructor. A query for a game turns its WordDataIndex into flag columns, filters
 * the rows by them and mostly reduces the result to plain words. Those words then serve as keys
 * for syllables, clips and pictures. Row lookups compare words exactly, while the clip and picture
 * dictionaries ignore case.
 */
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words;

/// <summary>The words of one language with their clips and pictures, as each game asks for them. See <see cref="WordTable"/>.</summary>
public sealed partial class WordMatchingConfig : DataAsset
{
    private readonly List<Words> _wordsDataList = [];
    private readonly List<FirstSyllables> _firstSyllablesList = [];
    private readonly Dictionary<string, WordAudioSprite> _wordAudioSprites = new(StringComparer.InvariantCultureIgnoreCase);
    private readonly Dictionary<string, AudioClip> _syllableAudios = new(StringComparer.InvariantCultureIgnoreCase);

    /// <remarks>Of two entries for one word or syllable, the first counts.</remarks>
    public WordMatchingConfig(WordData data, IEnumerable<WordAudioSprite> wordAudioSprites, IEnumerable<SyllableAudio> syllableAudios)
    {
        Data = data;
        data.GetWordsItems(_wordsDataList);
        data.GetFirstSyllablesItems(_firstSyllablesList);
        // Distinct works on the rows in table order, and rows with an empty category add nothing.
        Categories = [.. _wordsDataList.Select(row => row.Category).Where(category => category.Length > 0).Distinct()];
        foreach (var entry in wordAudioSprites)
            _wordAudioSprites.TryAdd(entry.Word, entry);
        foreach (var entry in syllableAudios)
            _syllableAudios.TryAdd(entry.Syllable, entry.AudioClip);
    }

    public WordData Data { get; }

    public IReadOnlyList<string> Categories { get; }

    /// <summary>
    /// A new list, so a caller may reorder it without disturbing the rows kept here; the row
    /// objects themselves are shared.
    /// </summary>
    public List<Words> GetAllWordData() => [.. _wordsDataList];

    public List<Words> GetWordData(MatchingMiniGameConfig config) =>
        _wordsDataList.FindAll(row => row.IsInAny(WordColumn(config.WordDataIndex)));

    /// <returns>The words that the game announces as targets, or null for a game without such words.</returns>
    public List<string>? GetTheChosenWord(MatchingMiniGameConfig config) =>
        ChosenColumn(config.WordDataIndex) is { } column ? WordsOf(_wordsDataList.Where(row => row.IsInAny(column))) : null;

    /// <summary>
    /// The flag widens the choice only for the three boss fight keys that FirstSyllableColumns maps
    /// to the whole area; other games get the same rows either way.
    /// </summary>
    public List<FirstSyllables> GetFirstSyllablesForMiniGame(MatchingMiniGameConfig config, bool useAllAreaWords) =>
        _firstSyllablesList.FindAll(row => row.IsInAny(FirstSyllableColumns(config.WordDataIndex, useAllAreaWords)));

    public List<string> GetWordsBasedOnFirstSyllable(MatchingMiniGameConfig config) => WordsOf(GetFirstSyllablesForMiniGame(config, false));

    public string GetFirstSyllable(string wordToMatch)
    {
        // Searches the rows of all games, not just those of the current one, and takes the first
        // with exactly this word.
        if (_firstSyllablesList.Find(row => row.Word == wordToMatch) is { } found)
            return found.FirstSyllable;

        Log.Info($"First syllable not found for {wordToMatch}");
        return "";
    }

    /// <remarks>A word that is not in the table counts as one syllable.</remarks>
    public List<string> GetSyllables(string wordToMatch) => Words.Split(FindRow(wordToMatch)?.Syllables ?? wordToMatch);

    /// <summary>
    /// Returns keys for GetSyllableAudio, not clips. They can differ from the written syllables,
    /// since a row may spell a sound its own way.
    /// </summary>
    public List<string> GetSyllableAudios(string wordToMatch) => Words.Split(FindRow(wordToMatch)?.SyllablesAudio ?? wordToMatch);

    public string? GetDisplayString(string word) => FindRow(word)?.Syllables;

    /// <summary>
    /// Compares the start of the written word with the target's first sound, which may be longer
    /// than a letter: for "Sch" it finds "Schule" but not "Sonne". The search covers the whole area
    /// in the boss fights.
    /// </summary>
    public List<string> GetWordsWithSameFirstLetter(string targetWord, MatchingMiniGameConfig config)
    {
        var start = GetFirstSyllable(targetWord);
        return WordsOf(GetFirstSyllablesForMiniGame(config, true).Where(row => row.Word.StartsWith(start, StringComparison.Ordinal)));
    }

    /// <returns>The game's words of that many syllables, in random order.</returns>
    public List<string> GetWordsWithCertainLength(int length, IEnumerable<string> excludedWords, MatchingMiniGameConfig config)
    {
        var rows = GetWordData(config);
        // Shuffling is harmless to the table, because GetWordData has just built this list.
        rows.Shuffle();
        // Except keeps the shuffled order, so a caller that takes the first word gets a random
        // one.
        return [.. WordsOf(rows.Where(row => Words.Split(row.Syllables).Count == length)).Except(excludedWords)];
    }

    public List<string> GetWordsOfSameCategory(string category, MatchingMiniGameConfig config) =>
        WordsOf(GetWordData(config).Where(row => row.Category == category));

    public List<string> GetWordsBasedOnLength(bool isLong, MatchingMiniGameConfig config) =>
        WordsOf(GetWordData(config).Where(row => row.IsLong == isLong));

    public AudioClip? GetSyllableAudio(string syllable) => FindEntry(_syllableAudios, syllable, "AudioClip");

    public AudioClip? GetWordAudioClip(string word) => FindEntry(_wordAudioSprites, word, "AudioClip")?.AudioClip;

    public Sprite? GetWordSprite(string word) => FindEntry(_wordAudioSprites, word, "WordAudioSprite")?.Sprite;

    /// <summary>
    /// Returns null without a log entry, unlike the lookups through FindEntry, both for an unknown
    /// word and for one without a selected picture.
    /// </summary>
    public Sprite? GetWordSelectedSprite(string word) => _wordAudioSprites.GetValueOrDefault(word)?.SpriteSelected;

    private static List<string> WordsOf(IEnumerable<WordRow> rows) => [.. rows.Select(row => row.Word)];

    /// <summary>
    /// A missing entry is logged and comes back as null, so callers must be ready for a word
    /// without media.
    /// </summary>
    private static T? FindEntry<T>(Dictionary<string, T> entries, string key, string kind) where T : class
    {
        if (!entries.TryGetValue(key, out var entry))
            Log.Info($"There is no {kind} entry for {key}");
        return entry;
    }

    private Words? FindRow(string word) => _wordsDataList.Find(row => row.Word == word);

    public sealed record WordAudioSprite(string Word, AudioClip AudioClip, Sprite? Sprite, Sprite? SpriteSelected = null)
    {
        public bool HasSelectedSprite => SpriteSelected is not null;
    }

    public sealed record SyllableAudio(string Syllable, AudioClip AudioClip);
}
