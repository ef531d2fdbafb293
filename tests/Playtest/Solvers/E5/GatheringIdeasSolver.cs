using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.GatheringIdeas;

namespace Korvani.Playtest.Solvers.E5;

public sealed class GatheringIdeasSolver : Solver<GatheringIdeasScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<GatheringIdeasController>();
        if (game.IsFinished || game.Pickups.Count == 0 || Camera.Main is not { } camera)
            return;

        // The lesson's idea first, then always the nearest.
        var ship = game.Spaceship.Transform.Position.XY();
        var lesson = child.The<MinigameTutorial>().IsTutorialActive;
        var target = lesson ? game.Pickups[0] : game.Pickups.MinBy(pickup => Vector2.Distance(pickup.Transform.Position.XY(), ship))!;

        // A finger stays on the screen, below the bar and clear of the corners: it holds towards the idea until the ship is there.
        var (centre, wanted) = (camera.Transform.Position.XY(), target.Transform.Position.XY());
        var point = new Vector2(Math.Clamp(wanted.X, centre.X - 7.6f, centre.X + 7.6f), Math.Clamp(wanted.Y, centre.Y - 4.4f, centre.Y + 2.8f));
        await child.Hold(point, 1.2f);
    }
}
