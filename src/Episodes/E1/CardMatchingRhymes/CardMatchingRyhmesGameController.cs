/*
 * Deals words onto the memory cards and judges whether two of them belong together. Deal hands
 * this game's config to the word service and waits until its words are loaded; DealWords then
 * draws a shuffled pool, two entries per pair, and lays it on the cards in order.
 * IsLetterMatchingGame picks both the draw and the test in IsPair, so it has to be set before the
 * deal.
 */
using Korvani.Common.Gameplay.Words;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E1.CardMatchingRhymes;

/// <summary>A memory game whose pairs are two words that rhyme, or a word and its first letter.</summary>
public sealed class CardMatchingRyhmesGameController : CardPairsController
{
    [Inject] private WordMatchingService _wordMatchingService = null!;

    private readonly List<Color> _unusedColors = [];

    public bool IsLetterMatchingGame { get; set; }
    public required MatchingMiniGameConfig MatchingMiniGameConfig { get; set; }
    public required IReadOnlyList<Color> LetterColors { get; set; }
    public required Color WordColor { get; set; }

    public List<CardMatchingRhymesCard> CardsCustom => [.. Cards.Select(card => card.Require<CardMatchingRhymesCard>())];

    /// <summary>
    /// The letter game compares the first characters, case included: "B" pairs with "Ball" but not
    /// with "ball".
    /// </summary>
    public override bool IsPair(CardMatchingGameCard first, CardMatchingGameCard second)
    {
        var (one, other) = (first.Require<CardMatchingRhymesCard>().Word, second.Require<CardMatchingRhymesCard>().Word);
        return IsLetterMatchingGame
            ? one[0] == other[0]
            : _wordMatchingService.IsMatch(one, other, excludeSearchWord: false, MatchingMiniGameConfig);
    }

    protected override void Deal()
    {
        _wordMatchingService.MatchingMiniGameConfig = MatchingMiniGameConfig;
        _wordMatchingService.AllWordsLoadedRX.IfTrue().SubscribeBlind(DealWords, Lifetime);
    }

    private void DealWords()
    {
        var cards = CardsCustom;
        // The division drops the remainder: 7 cards ask for 3 pairs, so 6 entries, and the seventh
        // card is switched off below.
        var pool = IsLetterMatchingGame ? DrawLetters(cards.Count / 2) : DrawRhymes(cards.Count / 2);
        if (pool.Count < cards.Count)
            Log.Warning($"The words of {MatchingMiniGameConfig.WordDataIndex} fill only {pool.Count} of {cards.Count} cards.", this);

        foreach (var (card, entry) in cards.Zip(pool))
        {
            // The length alone marks a letter, which gets a syllable clip and no sprite.
            if (entry.Length == 1)
                card.InitCard(entry, null, _wordMatchingService.GetSyllableAudioClip(entry), NextLetterColor(), isLetterCard: true);
            else
                card.InitCard(entry, _wordMatchingService.GetSprite(entry), _wordMatchingService.GetWordAudioClip(entry), WordColor, false);
        }

        foreach (var spare in cards.Skip(pool.Count))
            spare.SceneObject.SetActive(false);
    }

    private List<string> DrawRhymes(int pairs)
    {
        var pool = RhymeDealer.Deal(
            pairs,
            taken => _wordMatchingService.GetRandomWord(taken),
            (word, taken) => _wordMatchingService.GetRandomMatchingWord(word, taken, noneCrossMatch: true));
        pool.Shuffle();
        return pool;
    }

    /// <summary>The first card is always a letter.</summary>
    private List<string> DrawLetters(int pairs)
    {
        List<string> pool = [];
        for (var pair = 0; pair < pairs; pair++)
        {
            var word = _wordMatchingService.GetRandomWord(pool);
            pool.AddRange(word, word[..1]);
        }

        pool.Shuffle();
        // A pool of Ball, Sun, S, B has its first letter at index 2, and the swap makes it S, Sun,
        // Ball, B.
        var letter = pool.FindIndex(entry => entry.Length == 1);
        (pool[0], pool[letter]) = (pool[letter], pool[0]);
        return pool;
    }

    /// <summary>
    /// Draws without putting back: with 4 different colours, letters 1 to 4 all differ, and the
    /// fifth refills the list.
    /// </summary>
    private Color NextLetterColor()
    {
        if (_unusedColors.Count == 0)
            _unusedColors.AddRange(LetterColors);

        var color = _unusedColors.GetRandom();
        _unusedColors.Remove(color);
        return color;
    }
}
