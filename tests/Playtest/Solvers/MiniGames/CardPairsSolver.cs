using Korvani.Episodes.E1.CardMatchingRhymes;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Playtest.Solvers.MiniGames;

public abstract class CardPairsSolver<TScene> : Solver<TScene> where TScene : MiniGameScene
{
    public override async Task Move(Child child)
    {
        var game = child.The<CardPairsController>();
        if (game.AcceptsCard)
            await child.Tap(game.Cards.First(card => !card.IsRevealed && (game.PeekedCard is not { } open || game.IsPair(open, card))));
    }
}

public sealed class PicturePairsSolver : CardPairsSolver<PicturePairsScene>;

public sealed class CardMatchingRhymesSolver : CardPairsSolver<CardMatchingRhymesScene>;
