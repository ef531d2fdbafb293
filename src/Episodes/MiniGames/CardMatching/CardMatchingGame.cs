/*
 * Deals identical pairs and turns clicks into moves. The base class calls Deal at its start; a
 * click then goes through Turn to CardRevealed, which waits, judges the pair with IsPair and opens
 * the table again.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>The plain memory game: every picture is there twice.</summary>
public sealed class CardMatchingGame : CardPairsController
{
    /// <summary>At least one for each pair; each play draws from them anew.</summary>
    public required IReadOnlyList<CardMatchingCardData> CardData { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public override bool IsPair(CardMatchingGameCard first, CardMatchingGameCard second) => first.Matches(second);

    protected override void Deal()
    {
        // Shuffles a copy, so CardData keeps its order. Twelve cards take six entries, doubled to
        // twelve and shuffled again.
        List<CardMatchingCardData> pool = [.. CardData];
        pool.Shuffle();
        List<CardMatchingCardData> deck = [.. pool.Take(Cards.Count / 2).SelectMany(data => new[] { data, data })];
        deck.Shuffle();

        foreach (var (card, data) in Cards.Zip(deck))
        {
            card.SetData(data);
            card.FlippableCard.Clicked.Subscribe(_ => Turn(card, data.Name), Lifetime);
        }
    }

    private void Turn(CardMatchingGameCard card, AudioClip name)
    {
        // CardRevealed closes AcceptsCard before its first wait, so a quick further click ends
        // here.
        if (card.IsRevealed || !AcceptsCard)
            return;

        WordAudioPlayer.PlayAudioClip(name);
        card.Reveal(Lifetime);
        CardRevealed(card, name.Length, Lifetime).Forget();
    }
}
