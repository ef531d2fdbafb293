using Korvani.Episodes.E10.NumberCrush;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Taps the first cell of the run that the grid laid for the demand.</summary>
public sealed class NumberCrushSolver : Solver<NumberCrushScene>
{
    public override string? WhyGuessingMayWin =>
        "A cell tapped outside the run asked for only wobbles, and the grid waits until a cell of the run is tapped; the run "
        + "takes up to a few of the grid's thirty cells.";

    public override async Task Move(Child child)
    {
        var game = child.The<NumberCrushGame>();
        if (game.IsRoundActive && game.Grid.CurrentRun.Count > 0)
            await child.Tap(game.Grid.CurrentRun[0]);
    }
}
