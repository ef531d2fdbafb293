using Korvani.Episodes.E10.SnackRush;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Drags onto the cloth the basket that makes up what the monster ordered.</summary>
public sealed class SnackRushSolver : Solver<SnackRushScene>
{
    public override string? WhyGuessingMayWin =>
        "A portion that makes the order wrong is answered and sent home, at no other cost, and the other portions stay ready; "
        + "the round waits for the portion that makes the order right, one of the few below.";

    /// <summary>The portions below the cloth: the one that makes up the order, and the others.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<SnackRushGame>();
        if (!game.IsRoundActive || game.CurrentSetup is not { } setup)
            return null;

        var ready = game.CurrentDraggables.Where(portion => portion.IsDraggable).ToList();
        bool MakesTheOrder(SnackRushValueDraggable portion) => portion.Value + setup.GivenNumber == setup.Order;
        return ready.Find(MakesTheOrder) is { } right
            ? Choice.BringTo(game.Target.Outline, right, ready.Where(portion => !MakesTheOrder(portion))) : null;
    }
}
