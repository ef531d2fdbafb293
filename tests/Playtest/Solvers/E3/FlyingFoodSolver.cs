/*
 * Shoots the loaded fruit at the plush with a single drag of the slingshot, holding back while an
 * active obstacle is too near the line of the shot.
 */
using Korvani.Episodes.E3.FlyingFood;

namespace Korvani.Playtest.Solvers.E3;

public sealed class FlyingFoodSolver : Solver<FlyingFoodScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Pouch")];

    public override string? NoWrongChoice =>
        "An aiming game: every fruit is right for the plush, and a shot that misses it only loses that fruit, and a new one is "
        + "loaded and named.";

    private const float Clearance = 2.3f;

    public override async Task Move(Child child)
    {
        var game = child.The<FlyingFoodController>();
        if (!game.CanPull)
            return;

        var rest = game.Slingshot.LoadedPosition.Position.XY();
        var bowl = game.PlushHitbox.Position.XY();
        // Returning without a shot leaves the next move to look again, by when the cloud may have
        // moved on.
        if (game.Obstacle.ActiveInHierarchy && !IsClear(game.Obstacle.Transform.Position.XY(), rest, bowl))
            return;

        await child.Drag(game.Slingshot, game.Slingshot.PullToHit(bowl, distance: 2.4f));
    }

    /// <summary>Whether the cloud is far enough from the line of the shot; it moves while the pull is made.</summary>
    private static bool IsClear(Vector2 cloud, Vector2 from, Vector2 to)
    {
        // With a unit direction, the cross product is the distance from the line: for a shot
        // straight up from (0, 0), a cloud at (2, 3) is 2 away, within the 2.3 clearance, so the
        // shot waits.
        var along = Vector2.Normalize(to - from);
        var offset = cloud - from;
        return MathF.Abs((offset.X * along.Y) - (offset.Y * along.X)) > Clearance;
    }
}
