/*
 * Steers the boat by one tap at most per call of Move, in a fixed order: a log blocking the river
 * first, then a rock that has stopped the boat, then the next animal.
 */
using Korvani.Episodes.E13.RiverRide;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Taps the log that blocks the river, steers away from a rock that stops the boat, and otherwise to the side
/// of the next animal.</summary>
public sealed class RiverRideSolver : Solver<RiverRideScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("River")];

    public override string? NoWrongChoice =>
        "A ride steered by taps on the river's sides to the animals, round the rocks: every animal met is one for the travel "
        + "guide, and there is nothing to choose among.";

    public override async Task Move(Child child)
    {
        var game = child.The<RiverRideGame>();
        if (!game.IsRunning)
            return;
        if (game.Blocker is { } log)
        {
            await child.Tap(log);
            return;
        }

        var left = game.Input.IsInLeftLane;
        if (game.BlockedByObstacle)
        {
            await child.Tap(RiverRideScene.OtherSide(game));
            return;
        }

        if (game.NextAnimal is not { } animal)
            return;
        var wantsLeft = animal.Transform.Position.X < 0;
        var rock = game.RockAhead;
        var rockInTheWay = rock is not null && rock.Transform.Position.Y < animal.Transform.Position.Y;
        // A tap is due if the boat is in the other lane or not steering at all, but held back
        // while a rock nearer than the animal lies on the animal's side. With the boat right, the
        // animal at (-2, 6) and a rock at (-1, 3), nothing is tapped.
        if ((wantsLeft != left || game.Input.SteeringDirection == 0) && !(rockInTheWay && (rock!.Transform.Position.X < 0) == wantsLeft))
            await child.Tap(RiverRideScene.TowardsNextAnimal(game));
    }
}
