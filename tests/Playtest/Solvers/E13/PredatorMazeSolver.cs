using Korvani.Episodes.E13.PredatorMaze;
using Korvani.Episodes.MiniGames.MindfulMaze;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>
/// Holds the finger a little ahead of the zebra along the way to the nearest grass: forward towards the next cell, and sideways by as
/// much as the zebra is off the middle of its corridor.
/// </summary>
public sealed class PredatorMazeSolver : Solver<PredatorMazeScene>
{
    public override string? NoWrongChoice =>
        "The child leads the zebra with its held finger through the maze to the grass, away from the lion; there is nothing to "
        + "choose among.";

    public override async Task Move(Child child)
    {
        var game = child.The<PredatorMazeGameController>();
        if (game.IsWinning || !child.IsInputOn || game.NearestGrass is not { } grass)
        {
            await child.Lift();
            return;
        }

        var layout = child.The<MindfulMazeLayout>();
        var zebra = game.PlayerTransform.Position.XY();
        var way = layout.Grid.Way(layout.CellAt(zebra), layout.CellAt(grass.Transform.Position.XY()));
        await MindfulMazeMoves.HoldAhead(child, layout, zebra, way, grass.Transform.Position.XY());
    }
}
