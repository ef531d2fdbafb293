using Korvani.Engine.Testing;
using Korvani.Episodes.E13.PredatorMaze;
using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>
/// Holds the finger a little ahead of the zebra along the way to the nearest grass: forward towards the next cell, and sideways by as
/// much as the zebra is off the middle of its corridor.
/// </summary>
public sealed class PredatorMazeSolver : Solver<PredatorMazeScene>
{
    private const float Ahead = 1.4f;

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
        var here = layout.CellCenter(way[0]);
        var next = way.Count > 1 ? layout.CellCenter(way[1]) : grass.Transform.Position.XY();
        var forward = next - here;
        var aim = forward.Length() < 0.1f
            ? next
            : MathF.Abs(forward.X) > MathF.Abs(forward.Y)
                ? new Vector2(zebra.X + MathF.Sign(forward.X) * Ahead, here.Y)
                : new Vector2(here.X, zebra.Y + MathF.Sign(forward.Y) * Ahead);

        var at = Place.OnScreen(Finger.ToScreen(aim.ToVector3()));
        if (!child.IsPressing)
            await child.Press(at);
        else
            await child.SlideTo(at);
        await child.Wait(0.1f);
    }
}
