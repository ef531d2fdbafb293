/*
 * Chooses between the upper and lower lane anew on each move, from the fruit and monsters ahead of
 * the balloon, and keeps the finger down between moves. The finger is lifted only when the score
 * says that the ride is won.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Spawning;
using Korvani.Episodes.E3.ZodisJoyRide;

namespace Korvani.Playtest.Solvers.E3;

/// <summary>Steers with one held finger, which the scene takes for the figurine: to the lane of the next fruit, unless a
/// monster comes first.</summary>
public sealed class ZodisJoyRideSolver : Solver<ZodisJoyRideScene>
{
    /// <summary>The meadow of each stretch of the ride.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) =>
        child.All<Transform>().Where(static part => part.Name == "Meadow").Select(static meadow => meadow.SceneObject);

    public override string? NoWrongChoice => "A ride steered by the finger: fruit caught or missed on the way is no answer.";

    private static readonly Vector2 Upper = new(0, 2.5f);
    private static readonly Vector2 Lower = new(0, -3.2f);

    public override async Task Move(Child child)
    {
        // This comes before any steering, so that the finger is not pressed again after the win.
        if (child.Model<ScoreModel>().HasWon)
        {
            await child.Lift();
            return;
        }

        var balloon = child.The<ZodisBalloon>();
        var goal = WantsLowerLane(child, balloon) ? Lower : Upper;
        // The first move presses; later ones slide the same finger, as the steering relies on one
        // unbroken touch.
        if (!child.IsPressing)
            await child.Press(goal);
        else
            await child.SlideTo(goal);
    }

    private static bool WantsLowerLane(Child child, ZodisBalloon balloon)
    {
        var middle = (balloon.UpperLanePoint.Position.Y + balloon.LowerLanePoint.Position.Y) / 2;
        // Things up to half a unit behind the balloon still count as ahead, and sorting by X makes
        // the first match the nearest.
        var ahead = child.All<Spawnable>().Where(thing => thing.Transform.Position.X > balloon.Transform.Position.X - 0.5f)
            .OrderBy(thing => thing.Transform.Position.X).ToList();
        // With no fruit ahead, the balloon stays in its lane.
        if (ahead.Find(thing => thing.SceneObject.Tag == ZodisBalloon.CollectibleTag) is not { } fruit)
            return balloon.IsOnLowerLane;

        var inFruitsLane = fruit.Transform.Position.Y < middle;
        // A monster matters only if it is nearer than the fruit and in the same lane: with the
        // fruit at X 6 and a monster at X 4, both in the upper lane, the result is the lower lane.
        var monsterFirst = ahead.Exists(thing => thing.SceneObject.Tag == ZodisBalloon.ClashTag
            && thing.Transform.Position.X < fruit.Transform.Position.X && thing.Transform.Position.Y < middle == inFruitsLane);
        return monsterFirst ? !inFruitsLane : inFruitsLane;
    }
}
