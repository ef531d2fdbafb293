/*
 * Offers a right card to bring to the target, with the wrong ones as alternatives, from the cards
 * that are interactive and visible.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.ProtectionHelper;

namespace Korvani.Playtest.Solvers.E7;

public sealed class ProtectionMatchingSolver : Solver<ProtectionMatchingScene>
{
    public override string? WhyGuessingMayWin =>
        "A card that does not protect against the situation is answered with the negative effect and a voice line, at no other "
        + "cost, and the round waits for the card that does; the row has only a few cards.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<ProtectionHelperController>();
        var cards = game.CurrentDraggables.Where(card => card is { IsInteractive: true, IsVisible: true }).ToList();
        // Only the first right card is tested for reach, and any further right card is kept out of
        // the wrong ones.
        return cards.Find(game.IsRight) is { } card && child.CanReach(card)
            ? Choice.BringTo(child.The<SimpleDraggableTargetView>(), card, cards.Where(other => !game.IsRight(other)))
            : null;
    }
}
