/*
 * Sorts the draggable signs by the game's own truth test: the first true one is the right choice,
 * the false ones the wrong choices.
 */
using Korvani.Episodes.E10.CrocTower;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Drags the sign that is true for the two barrels into the slot between them.</summary>
public sealed class CrocTowerSolver : Solver<CrocTowerScene>
{
    public override string? WhyGuessingMayWin =>
        "A false statement changes neither the round nor the score and the piece goes back; one of the three pieces is right, "
        + "and the round waits for it.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<CrocTowerGame>();
        // A sign already attached to the slot means no choice until it is gone.
        if (game.DraggableTarget.AttachedDraggable is not null)
            return null;

        var signs = game.Draggables.Where(sign => sign.IsDraggable).ToList();
        // Find gives null when no draggable sign is true, and then no choice is offered.
        return signs.Find(game.IsTrue) is { } right ? Choice.BringTo(game.DraggableTarget.Outline, right,
            signs.Where(sign => !game.IsTrue(sign))) : null;
    }
}
