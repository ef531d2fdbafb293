/*
 * Keeps the cards in a shuffled list with a cursor on the next one; Fill must supply a card before
 * Top or Deal is used, since both throw on an empty deck.
 */
namespace Korvani.Common.Gameplay.Words;

/// <summary>Deals its cards in passes, each in a new random order.</summary>
internal sealed class WordDeck<T>
{
    private readonly List<T> _cards = [];
    private int _cursor;

    public IReadOnlyList<T> Cards => _cards;

    public T Top => _cards[_cursor];

    public void Fill(IEnumerable<T> cards)
    {
        _cards.Clear();
        _cards.AddRange(cards);
        Reshuffle();
    }

    public T Deal()
    {
        var card = Top;
        // Reshuffling as soon as the last card is out keeps Top valid between deals.
        if (++_cursor == _cards.Count)
            Reshuffle();
        return card;
    }

    private void Reshuffle()
    {
        _cursor = 0;
        _cards.Shuffle();
    }
}
