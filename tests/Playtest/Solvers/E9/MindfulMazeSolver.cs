using Korvani.Episodes.E9.MindfulMaze;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Holds the finger a little ahead of the walker, along the way to its friends: forward towards the next cell, and sideways by as much
/// as the walker is off the middle of its corridor. The camera follows the walker, so the finger is moved anew after every step.
/// </summary>
public sealed class MindfulMazeSolver : Solver<MindfulMazeScene>
{
    public override string? NoWrongChoice =>
        "The child leads the walker through the maze to its friends with a finger: a way to find, not a choice, and a dead end is "
        + "only walked back out of.";

    public override async Task Move(Child child)
    {
        var game = child.The<MindfulMazeGameController>();
        if (game.IsWinning || !child.IsInputOn
            || game.MindfulMazeFigurineDetector.CurrentZoomState != MindfulMazeFigurineDetector.ZoomState.ZoomedIn)
        {
            await child.Lift();
            return;
        }

        var layout = game.Layout;
        var way = game.WayToFriends();
        await MindfulMazeMoves.HoldAhead(child, layout, game.FearfulHelperTransform.Position.XY(), way, layout.CellCenter(way[0]));
    }
}
