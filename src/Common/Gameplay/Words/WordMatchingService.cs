/*
 * Holds the state of the running game: its config, a deck of words, a deck of target words and the
 * first-syllable rows. Setting MatchingMiniGameConfig fills them at once from WordMatchingConfig,
 * which therefore has to be set before it. Matching and dealing then work on the decks, while
 * questions about syllables, clips and pictures are passed on to WordMatchingConfig. Highlights
 * are created through the injected factory, and word clips play on WordAudioPlayer.
 */
using System.Runtime.CompilerServices;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words;

/// <summary>Gives a word game its words: deals them, judges matches, and knows their clips and pictures.</summary>
public sealed partial class WordMatchingService : BaseBehaviour
{
    public const string SelectedPostFix = "_selected";

    /// <summary>
    /// How long a fading highlight stays when its word has no clip to take the length from.
    /// </summary>
    private const float HighlightSecondsWithoutClip = 1;

    private readonly DistinctAsyncReactiveProperty<bool> _allWordsLoadedRx = new();
    private readonly WordDeck<Words> _words = new();
    private readonly WordDeck<string> _chosenWords = new();
    /// <summary>
    /// Filled with the whole area in the boss fights, as the pool for words that begin differently.
    /// </summary>
    private List<FirstSyllables> _firstSyllables = [];
    private MatchingMiniGameConfig? _matchingMiniGameConfig;

    [Inject] private WordHighlightModelContainer _wordHighlightModelContainer = null!;
    [Inject] private WordHighlightFactory _wordHighlightFactory = null!;

    public required AudioPlayer WordAudioPlayer { get; set; }

    public required WordMatchingConfig WordMatchingConfig { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> AllWordsLoadedRX => _allWordsLoadedRx;

    public bool AllWordsHaveLoaded { get; private set; }

    /// <summary>
    /// The game that is played. Setting another one loads its words. The service belongs to the game's scene and keeps its game until
    /// the scene is gone: a game still runs while its scene unloads, and may deal words then.
    /// </summary>
    [NotCopied]
    public MatchingMiniGameConfig? MatchingMiniGameConfig
    {
        get => _matchingMiniGameConfig;
        set
        {
            // Has to be worked out before the assignment, since it compares with the old config.
            // Setting the same config again keeps the decks and their cursors; a different one
            // refills them.
            var needsLoad = _matchingMiniGameConfig == null || (value != _matchingMiniGameConfig && AllWordsHaveLoaded);
            _matchingMiniGameConfig = value;
            if (needsLoad)
                LoadWords();
        }
    }

    /// <summary>
    /// The config's type decides what a match is: the same first sound, the same length class, or
    /// otherwise the same category. Only the category case looks at excludeSearchWord, which stops
    /// a word from matching itself.
    /// </summary>
    public bool IsMatch(string wordToMatch, string wordToCheckAgainst, bool excludeSearchWord, MatchingMiniGameConfig config) =>
        config.Type switch
        {
            MatchingMiniGameConfig.MatchingType.FirstSyllable => GetFirstSyllable(wordToMatch) == GetFirstSyllable(wordToCheckAgainst),
            MatchingMiniGameConfig.MatchingType.IsLong => IsLong(wordToMatch) == IsLong(wordToCheckAgainst),
            _ => GetMatchingWords(wordToMatch, excludeSearchWord).Contains(wordToCheckAgainst),
        };

    /// <summary>
    /// Tries the deck first and then the full table, so words of other games are judged too. A word
    /// found in neither counts as short.
    /// </summary>
    public bool IsLong(string word) => (FindInDeck(word) ?? WordMatchingConfig.Data.GetWords(word))?.IsLong ?? false;

    public string GetFirstSyllable(string word) => WordMatchingConfig.GetFirstSyllable(word);

    public List<string> GetSyllables(string word) => WordMatchingConfig.GetSyllables(word);

    public List<string> GetSyllableAudios(string word) => WordMatchingConfig.GetSyllableAudios(word);

    public string? GetDisplayString(string word) => WordMatchingConfig.GetDisplayString(word);

    /// <summary>In either case, since English words are written in lower case and German nouns with a capital.</summary>
    public List<string> GetWordsWithGivenFirstSyllable(MatchingMiniGameConfig config, string firstSyllable) =>
    [
        .. WordMatchingConfig.GetFirstSyllablesForMiniGame(config, false)
            .Where(row => string.Equals(row.FirstSyllable, firstSyllable, StringComparison.OrdinalIgnoreCase))
            .Select(row => row.Word),
    ];

    public AudioClip? GetWordAudioClip(string word) => WordMatchingConfig.GetWordAudioClip(word);

    public AudioClip? GetSyllableAudioClip(string syllable) => WordMatchingConfig.GetSyllableAudio(syllable);

    /// <summary>
    /// A word with the postfix asks for the picture of the held card: "Banane_selected" leads to
    /// the selected picture of "Banane".
    /// </summary>
    public Sprite? GetSprite(string word) => word.EndsWith(SelectedPostFix, StringComparison.Ordinal)
        ? GetSelectedSprite(word[..^SelectedPostFix.Length])
        : WordMatchingConfig.GetWordSprite(word);

    public Sprite? GetSelectedSprite(string word) => WordMatchingConfig.GetWordSelectedSprite(word);

    public void StopWordAudio() => WordAudioPlayer.StopMixerGroup();

    public void ShowWordHighlight(
        bool shouldFade, string word, Vector3 position, MatchingMiniGameConfig config, float fontSize = 0,
        TextAlignment textAlignmentConfig = TextAlignment.Center)
    {
        // One highlight for each word at a time; a repeated call leaves the active one as it is.
        if (_wordHighlightModelContainer.IsHighlightForWordActive(word))
            return;

        // Table words are stored without hyphens, so a display text such as "Ba-na-ne" must become
        // "Banane" to find its clip. The highlight itself still shows the text as given.
        var clipKey = word.Replace(" ", "").Replace("-", "");
        // A fading highlight lasts as long as the spoken word; one that does not fade gets the
        // duration 0.
        var duration = shouldFade ? GetWordAudioClip(clipKey)?.Length ?? HighlightSecondsWithoutClip : 0;
        _wordHighlightFactory.CreateHighlightWord(
            shouldFade, duration, word, position, config.HighlightPositionOffset, fontSize, textAlignmentConfig);
    }

    public void AnnounceWordAndShowWordHighlight(
        bool shouldFade, string word, Vector3 position, MatchingMiniGameConfig config, float fontSize = 0,
        TextAlignment textAlignmentConfig = TextAlignment.Center)
    {
        ShowWordHighlight(shouldFade, word, position, config, fontSize, textAlignmentConfig);
        // Plays even if the highlight was skipped because it is already active. The playback is
        // not awaited.
        WordAudioPlayer.PlayAudioClipAsync(GetWordAudioClip(word), Lifetime).Forget();
    }

    protected override void OnDestroy() => _allWordsLoadedRx.Dispose();

    private void LoadWords()
    {
        LoadChosenWords();
        // Without a game the words and syllable rows are emptied, so nothing of the previous game
        // is dealt from them.
        if (_matchingMiniGameConfig == null)
        {
            _words.Fill([]);
            _firstSyllables = [];
            Log.Error("LoadWords: _matchingMiniGameConfig is null", this);
            return;
        }

        _words.Fill(WordMatchingConfig.GetWordData(_matchingMiniGameConfig));
        _firstSyllables = WordMatchingConfig.GetFirstSyllablesForMiniGame(_matchingMiniGameConfig, true);
        // Raised last, so that whoever reacts to the flags finds the decks and the syllable rows
        // filled.
        AllWordsHaveLoaded = true;
        _allWordsLoadedRx.Value = true;
    }

    private void LoadChosenWords()
    {
        // A game without target words gives null, which empties the deck here so that no targets
        // of an earlier game remain.
        if (RequireConfig() is { } config)
            _chosenWords.Fill(WordMatchingConfig.GetTheChosenWord(config) ?? []);
    }

    /// <summary>
    /// The compiler fills in the name of the calling member, so the log shows which request came
    /// too early. Callers leave the argument out and handle null.
    /// </summary>
    private MatchingMiniGameConfig? RequireConfig([CallerMemberName] string caller = "")
    {
        if (_matchingMiniGameConfig != null)
            return _matchingMiniGameConfig;

        KorLogger.LogError(this, $"{caller}: _matchingMiniGameConfig is null");
        return null;
    }

    /// <summary>
    /// Scans the cards without dealing, so the cursor does not move.
    /// </summary>
    private Words? FindInDeck(string word) => _words.Cards.FirstOrDefault(row => row.Word == word);

    private string? GetWordCategory(string wordToCheck)
    {
        var row = FindInDeck(wordToCheck);
        if (row is null)
            KorLogger.LogWarning(this, $"No data for {wordToCheck} was found.");
        return row?.Category;
    }

    /// <summary>
    /// Works on the current game's deck only: words of the same category that this game does not
    /// use are no matches. The returned list is new, so removing the search word leaves the deck
    /// intact.
    /// </summary>
    private List<string> GetMatchingWords(string wordToMatch, bool excludeSearchWord)
    {
        var category = GetWordCategory(wordToMatch) ?? "";
        var matches = _words.Cards.Where(row => row.Category == category).Select(row => row.Word).ToList();
        if (excludeSearchWord)
            matches.Remove(wordToMatch);
        return matches;
    }
}
