/*
 * Each move asks the grid afresh for its best placement and makes at most one drag, or else only
 * waits.
 */
using Korvani.Episodes.E201.LineBlaster;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Drags the waiting block whose placement clears the most lines, and else fits most snugly, onto its cell.</summary>
public sealed class LineBlasterSolver : Solver<LineBlasterScene>
{
    public override string? NoWrongChoice =>
        "A block game played for its score: each block goes wherever it fits on the grid, and the game ends with the lines "
        + "cleared once enough are or no block fits any more.";

    public override async Task Move(Child child)
    {
        var grid = child.The<LineBlasterGridManager>();
        // The pattern binds block, x and y only when a placement exists, so IsDraggable has to be
        // tested after it.
        if (grid.IsFinished || grid.BestPlacement() is not var (block, x, y) || !block.IsDraggable)
        {
            await child.Wait(0.3f);
            return;
        }

        // The segment at offset zero is the one held, as x and y give the cell it is dropped on.
        var anchor = block.TetrisBlockSegments.First(static segment => segment.RelativePosition == Vector2.Zero);
        await child.Drag(anchor, grid.Cell(x, y).Transform.Position, hold: 0.4f);
    }
}
