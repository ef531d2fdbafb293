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
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>
    /// The smallest number not in its place and its stone, beside the stones of the other numbers: let go there, the number stands
    /// out of order, whichever way the others step aside.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<NumberOrderController>();
        if (!child.IsInputOn || !game.IsWaitingForOrder || game.CurrentRoundDigits.Any(figure => Tweens.IsTweening(figure.Transform)))
            return null;

        var ordered = game.CurrentRoundDigits.OrderBy(static figure => figure.Value).ToList();
        if (ordered.FirstOrDefault(figure => !game.CheckSpecificDraggableIndex(figure)) is not { } wrong)
            return null;

        var stones = game.CurrentRoundData.AvailableNumberSpots;
        var others = stones.Take(ordered.Count).Where((_, rank) => ordered[rank].Value != wrong.Value).Select(Above);
        return Choice.Bring(wrong, Above(game.GetDigitCorrectSpot(wrong)), others);
    }

    private static Place Above(NumberOrderSpot stone) => stone.Transform.Position + Vector3.UnitY * 0.9f;
}
