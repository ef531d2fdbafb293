using Korvani.Episodes.E8.RuroGlowup;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Takes up the torch and carries its light onto a right picture that is still in the dark.</summary>
public sealed class RuroGlowupSolver : Solver<RuroGlowupScene>
{
    public override string? WhyGuessingMayWin =>
        "The torch is how the child sees in the dark: lighting a picture of another sound is looking, not choosing, and is not judged; "
        + "only a tap on such a picture counts as a wrong choice, so a light swept over the whole picture finds every right one.";

    public override async Task Move(Child child)
    {
        var game = child.The<RuroGlowupGameController>();
        if (!game.AllowsFinding || !game.FlashLight.CanMove || game.IsChecking || game.OpenRightSpots.FirstOrDefault() is not { } target)
            return;

        await child.Press(game.FlashLight);
        await child.SlideTo(target.Transform.Position.XY());
        await child.Lift();
        await child.Until(() => !game.IsChecking || !target.IsOccupied);
    }

    /// <summary>
    /// Lights a picture whose word does not have the letter as the round asks, and taps it: a tap is the child's choice. The light goes
    /// there round the right pictures, which it would find on the way.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<RuroGlowupGameController>();
        if (!game.AllowsFinding || !game.FlashLight.CanMove || game.IsChecking)
            return false;

        var others = game.HidingSpots.Where(spot => spot is { IsOccupied: true, WordDto: not null } && !game.IfSpotIsValid(spot)).ToList();
        var ways = WaysRoundTheRightOnes(game, others);
        if (ways.Count == 0)
            return false;

        var (spot, way) = Chance.Pick(ways);
        await child.Press(game.FlashLight);
        foreach (var by in way)
            await child.SlideTo(by);
        await child.Lift();

        await child.Until(() => !game.IsChecking);
        if (game.LitHidingSpot != spot)
            return false;

        await child.Tap(spot);
        return true;
    }

    /// <summary>
    /// For each picture of another sound that the light can reach without coming near a right one, the points it goes by: other such
    /// pictures, and points over the room a torch's reach apart.
    /// </summary>
    private static List<(RuroGlowupHidingSpot Spot, List<Vector2> Way)> WaysRoundTheRightOnes(
        RuroGlowupGameController game, List<RuroGlowupHidingSpot> others)
    {
        var rights = game.OpenRightSpots.Select(static spot => spot.Transform.Position.XY()).ToList();
        var reach = game.FlashLight.FlashLightDistanceThreshold + 0.3f;
        bool IsClear(Vector2 from, Vector2 to) => rights.TrueForAll(right => DistanceToSegment(right, from, to) > reach);

        var points = others.Select(static spot => (At: spot.Transform.Position.XY(), Spot: (RuroGlowupHidingSpot?)spot))
            .Concat(Enumerable.Range(-7, 15).SelectMany(static x => Enumerable.Range(-4, 8)
                .Select(y => (At: new Vector2(x, y), Spot: (RuroGlowupHidingSpot?)null))))
            .ToList();
        var ways = new List<(RuroGlowupHidingSpot, List<Vector2>)>();
        var open = new Queue<(Vector2 At, List<Vector2> Way)>([(game.FlashLight.Transform.Position.XY(), [])]);
        var reached = new HashSet<int>();
        while (open.TryDequeue(out var current))
        {
            foreach (var (index, next) in points.Index())
            {
                if (reached.Contains(index) || !IsClear(current.At, next.At))
                    continue;

                reached.Add(index);
                List<Vector2> way = [.. current.Way, next.At];
                if (next.Spot is { } spot)
                    ways.Add((spot, way));
                open.Enqueue((next.At, way));
            }
        }

        return ways;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + (along * share));
    }
}
