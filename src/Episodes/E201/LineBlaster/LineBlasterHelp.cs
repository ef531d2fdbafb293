/*
 * Moves the pen from a waiting block to the cell that the grid's BestPlacement picks, and does
 * nothing when no block fits.
 */
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>Shows with the pen where a waiting block fits best.</summary>
public sealed class LineBlasterHelp : Behaviour
{
    public required LineBlasterGridManager Grid { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public bool IsPlaying => !Grid.IsFinished && Grid.SpawnManager.CurrentBlocks.Any(static block => block.IsDraggable);

    public void ShowPlacement()
    {
        if (Grid.BestPlacement() is not var (block, x, y))
            return;

        // The square with offset zero is the one that lands on (x, y), so the pen starts there; a
        // block without one uses its first square.
        var anchor = block.TetrisBlockSegments.FirstOrDefault(static segment => segment.RelativePosition == Vector2.Zero)
            ?? block.TetrisBlockSegments[0];
        Pen.PerformCustomDragAnimation(anchor.Transform.Position, Grid.Cell(x, y).Transform.Position);
    }
}
