/*
 * Offers the game's right can as the one to drag to the tank, and the other cans as wrong choices.
 */
using Korvani.Episodes.E10.FuelFrenzy;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Carries the can whose number is the sum into the tank.</summary>
public sealed class FuelFrenzySolver : Solver<FuelFrenzyScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong can carried to the tank goes back to its place, and the round waits for the can of the sum; one can of three "
        + "is right.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<FuelFrenzyGame>();
        // The right can must itself be draggable, or nothing is offered, even if other cans could
        // be moved.
        if (!game.IsRoundActive || game.RightCan is not { } can || !can.Drag.IsDraggable)
            return null;

        var others = game.Cans.Where(other => other != can && other.Drag.IsDraggable && other.SceneObject.ActiveInHierarchy);
        return Choice.BringTo(game.Tank, can, others);
    }
}
