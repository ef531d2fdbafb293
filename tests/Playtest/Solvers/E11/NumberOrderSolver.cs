using Korvani.Episodes.E11.NumberOrder;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries the smallest number that is not in its place yet to its stone; the numbers it passes step aside.</summary>
public sealed class NumberOrderSolver : Solver<NumberOrderScene>
{
    public override string? WhyGuessingMayWin =>
        "An ordering puzzle that judges no move: a dragged figure swaps places with those it passes, and a figure on a wrong "
        + "spot only shows so; the round is won once they stand in order, which random swaps of the few figures come upon.";

    public override async Task Move(Child child)
    {
        var game = child.The<NumberOrderController>();
        if (!child.IsInputOn || !game.IsWaitingForOrder || game.CurrentRoundDigits.Any(figure => Tweens.IsTweening(figure.Transform)))
            return;
        if (game.CurrentRoundDigits.OrderBy(figure => figure.Value).FirstOrDefault(figure => !game.CheckSpecificDraggableIndex(figure)) is { } wrong)
            await child.Drag(wrong, game.GetDigitCorrectSpot(wrong).Transform.Position + Vector3.UnitY * 0.9f);
    }
}
