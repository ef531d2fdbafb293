using Korvani.Episodes.E10.SnackRush;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Drags onto the cloth the basket that makes up what the monster ordered.</summary>
public sealed class SnackRushSolver : Solver<SnackRushScene>
{
    public override string? WhyGuessingMayWin =>
        "A portion that makes the order wrong is answered and sent home, at no other cost, and the other portions stay ready; "
        + "the round waits for the portion that makes the order right, one of the few below.";

    public override async Task Move(Child child)
    {
        var game = child.The<SnackRushGame>();
        if (!game.IsRoundActive || game.CurrentSetup is not { } setup)
            return;
        if (game.CurrentDraggables.FirstOrDefault(portion => portion.IsDraggable && portion.Value + setup.GivenNumber == setup.Order) is { } right)
            await child.Drag(right, game.Target.Outline);
    }
}
