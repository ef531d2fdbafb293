using Korvani.Common.Difficulty;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E10.CardMatching1to10;

/// <summary>
/// A memory game of amounts: two cards are a pair when they show as many things, counted in two ways. After each deal the cards are
/// shut, shuffled and dealt anew, with amounts not seen yet.
/// </summary>
public sealed class CardMatching1to10GameController : CardPairsController
{
    [Inject] private InputService _inputService = null!;

    public required DifficultyComponent DifficultyComponent { get; set; }
    public required CardMatching1to10Deck Deck { get; set; }
    public required TimelineDirector ShufflePlayable { get; set; }

    public int NumberOfRounds { get; set; } = 2;

    /// <summary>A breath after the shuffle before the new cards can be turned.</summary>
    public float ShuffleDelay { get; set; } = 0.4f;

    public int CurrentRound { get; private set; } = 1;
    public int PairsPerRound { get; private set; }
    public int RemainingPairs => Faces.Count(face => !face.CardBase.IsMatched) / 2;
    public DifficultyLevel Difficulty => DifficultyComponent.Difficulty;

    public IReadOnlyList<CardMatching1to10Card> Faces => [.. Cards.Select(card => card.Require<CardMatching1to10Card>())];

    public override bool IsPair(CardMatchingGameCard first, CardMatchingGameCard second) =>
        first.Require<CardMatching1to10Card>().Matches(second.Require<CardMatching1to10Card>());

    public void HideAllCards()
    {
        foreach (var card in Cards)
            card.Hide();
    }

    public override async Task RoundCompleted(CancellationToken token)
    {
        if (++CurrentRound > NumberOfRounds)
        {
            await GameCompleted(token);
            return;
        }

        _inputService.DisableInput(shouldForceMouseUp: true);
        InactivityTimer.StopInputServiceInactivityTimer();
        await AudioManager.PlayRoundCompleteAsync(token);
        HideAllCards();
        await ShufflePlayable.PlayAsync(token);
        await Wait.Seconds(ShuffleDelay, token);
        DealRound();
        SetInputEnabled(true);
    }

    /// <summary>Two cards for each pair that the table holds, and the marks of the last deal cleared.</summary>
    protected override void Deal()
    {
        PairsPerRound = Cards.Count / 2;
        DealRound();
    }

    private void DealRound()
    {
        List<CardMatching1to10Card> free = [.. Faces];
        free.Shuffle();
        foreach (var card in free)
            card.CardBase.ClearMatch();

        var pairs = Deck.Deal(Difficulty, CurrentRound, PairsPerRound);
        for (var index = 0; index < pairs.Count; index++)
        {
            var pair = pairs[index];
            free[2 * index].InitCard(pair.A, pair.Number);
            free[2 * index + 1].InitCard(pair.B, pair.Number);
        }

    }
}
