using Korvani.Episodes.E1.CardMatchingRhymes;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>
/// Plays as a child with a good memory: it remembers the cards it has seen turned, turns a remembered partner when it knows one, and
/// else a card it has not seen yet, so it mismatches until it has seen both cards of a pair. Played wrong, it turns a card that is not
/// the open card's partner.
/// </summary>
public abstract class CardPairsSolver<TScene> : Solver<TScene> where TScene : MiniGameScene
{
    public override string? WhyGuessingMayWin =>
        "A memory game: a pair that does not match shows its failure and turns face down again, at no other cost, so that "
        + "turning cards at random comes upon every pair in time.";

    public override string? WhyNoErrorIsCounted =>
        "Turning cards is how a child finds where they lie, and the second card of a turn is often one never seen: a pair that does "
        + "not match is no mistake.";

    private readonly HashSet<CardMatchingGameCard> _seen = [];
    private int _matched;

    public override async Task Move(Child child)
    {
        var game = Look(child);
        if (!game.AcceptsCard)
            return;

        var shut = game.Cards.Where(card => !card.IsRevealed).ToList();
        var unseen = shut.Where(card => !_seen.Contains(card)).ToList();
        var known = shut.Where(_seen.Contains).ToList();
        var next = game.PeekedCard is { } open
            ? known.FirstOrDefault(card => game.IsPair(open, card)) ?? unseen.FirstOrDefault() ?? shut.FirstOrDefault()
            : known.FirstOrDefault(card => known.Any(other => other != card && game.IsPair(card, other))) ?? unseen.FirstOrDefault()
                ?? shut.FirstOrDefault();
        if (next is not null)
            await child.Tap(next);
    }

    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<CardPairsController>();
        if (!game.AcceptsCard)
            return false;

        var shut = game.Cards.Where(card => !card.IsRevealed).ToList();
        if (game.PeekedCard is not { } open)
        {
            if (shut.Count > 0)
                await child.Tap(Chance.Pick(shut));
            return false;
        }

        var wrong = shut.Where(card => !game.IsPair(open, card)).ToList();
        if (wrong.Count == 0)
            return false;

        await child.Tap(Chance.Pick(wrong));
        return true;
    }

    /// <summary>Notes the cards that are open now. A new deal, which shuts the matched pairs again, is a new table to remember.</summary>
    private CardPairsController Look(Child child)
    {
        var game = child.The<CardPairsController>();
        var matched = game.Cards.Count(card => card.IsMatched);
        if (matched < _matched)
            _seen.Clear();
        _matched = matched;
        _seen.UnionWith(game.Cards.Where(card => card.IsRevealed));
        return game;
    }
}

public sealed class PicturePairsSolver : CardPairsSolver<PicturePairsScene>;

public sealed class CardMatchingRhymesSolver : CardPairsSolver<CardMatchingRhymesScene>;
