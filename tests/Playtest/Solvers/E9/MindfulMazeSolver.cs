using Korvani.Engine.Testing;
using Korvani.Episodes.E9.MindfulMaze;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Holds the finger a little ahead of the walker, along the way to its friends: forward towards the next cell, and sideways by as much
/// as the walker is off the middle of its corridor. The camera follows the walker, so the finger is moved anew after every step.
/// </summary>
public sealed class MindfulMazeSolver : Solver<MindfulMazeScene>
{
    private const float Ahead = 1.4f;

    public override async Task Move(Child child)
    {
        var game = child.The<MindfulMazeGameController>();
        if (game.IsWinning || !child.IsInputOn || game.MindfulMazeFigurineDetector.CurrentZoomState != MindfulMazeFigurineDetector.ZoomState.ZoomedIn)
        {
            await child.Lift();
            return;
        }

        var layout = game.Layout;
        var walker = game.FearfulHelperTransform.Position.XY();
        var way = game.WayToFriends();
        var here = layout.CellCenter(way[0]);
        var next = way.Count > 1 ? layout.CellCenter(way[1]) : here;
        var forward = next - here;
        var aim = forward == Vector2.Zero
            ? here
            : MathF.Abs(forward.X) > MathF.Abs(forward.Y)
                ? new Vector2(walker.X + MathF.Sign(forward.X) * Ahead, here.Y)
                : new Vector2(here.X, walker.Y + MathF.Sign(forward.Y) * Ahead);

        var at = Place.OnScreen(Finger.ToScreen(aim.ToVector3()));
        if (!child.IsPressing)
            await child.Press(at);
        else
            await child.SlideTo(at);
        await child.Wait(0.1f);
    }
}
