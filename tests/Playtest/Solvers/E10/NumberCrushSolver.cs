using Korvani.Episodes.E10.NumberCrush;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Taps the first cell of the run that the grid laid for the demand.</summary>
public sealed class NumberCrushSolver : Solver<NumberCrushScene>
{
    public override string? WhyGuessingMayWin =>
        "A cell tapped outside the run asked for only wobbles, and the grid waits until a cell of the run is tapped; the run "
        + "takes up to a few of the grid's thirty cells.";

    /// <summary>
    /// The grid's cells: the first of the run asked for, and those that hold a picture and crush nothing, outside it and outside a run
    /// as long that the shuffle made by chance, which is as right.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<NumberCrushGame>();
        var grid = game.Grid;
        if (!game.IsRoundActive || grid.CurrentRun.Count == 0)
            return null;

        var bonuses = grid.BonusItems.Where(bonus => bonus.ActiveSelf).Select(bonus => bonus.Transform.Parent).ToHashSet();
        var others = grid.GridItems.SelectMany(row => row.List)
            .Where(cell => !grid.CurrentRun.Contains(cell) && !bonuses.Contains(cell.Transform) && cell.SceneObject.ActiveInHierarchy
                && !grid.IsRightAt(cell));
        return Choice.Tap(grid.CurrentRun[0], others);
    }
}
