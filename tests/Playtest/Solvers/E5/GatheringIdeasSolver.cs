using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.GatheringIdeas;

namespace Korvani.Playtest.Solvers.E5;

public sealed class GatheringIdeasSolver : Solver<GatheringIdeasScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Space")];

    public override string? NoWrongChoice =>
        "The child steers the ship round rocks and chaos monsters to the ideas in any order: every idea in space is one to collect.";

    private static readonly Vector2[] Nudges =
        [Vector2.Zero, new(0, 1.2f), new(0, -1.2f), new(1.2f, 0), new(-1.2f, 0), new(0, 2.4f), new(0, -2.4f), new(2.4f, 0), new(-2.4f, 0)];

    public override async Task Move(Child child)
    {
        var game = child.The<GatheringIdeasController>();
        if (game.IsFinished || game.Pickups.Count == 0 || Camera.Main is not { } camera)
            return;

        // The lesson's idea first, then always the nearest.
        var ship = game.Spaceship.Transform.Position.XY();
        var lesson = child.The<MinigameTutorial>().IsTutorialActive;
        var target = lesson ? game.Pickups[0] : game.Pickups.MinBy(pickup => Vector2.Distance(pickup.Transform.Position.XY(), ship))!;

        // A finger stays on the screen, below the bar and clear of the corners' buttons: it holds towards the idea until the ship is
        // there. An idea at the top of space lies just below the bar, and the finger goes as high, or the ship would stop short of it.
        var (centre, wanted) = (camera.Transform.Position.XY(), target.Transform.Position.XY());
        Vector2 Within(Vector2 at)
        {
            var x = Math.Clamp(at.X, centre.X - 7.6f, centre.X + 7.6f);
            var top = MathF.Abs(x - centre.X) < 4.9f ? 3.9f : 3.4f;
            return new(x, Math.Clamp(at.Y, centre.Y - 4.4f, centre.Y + top));
        }

        var point = Within(wanted);
        // Where a chaos monster or a rock floats over that point, the finger goes down beside it, on space.
        var down = Nudges.Select(nudge => Within(point + nudge)).FirstOrDefault(nudged => child.CanPress(nudged), point);
        await child.Hold(down, 1.2f);
    }
}
