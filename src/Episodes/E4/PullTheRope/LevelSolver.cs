namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// Finds slider positions that bring every platform of a level into its target area, working on copies of the ropes' records only. It
/// also answers when a platform cannot come closer than it is, so its answer alone does not show that a level can be won.
/// </summary>
public sealed class LevelSolver
{
    /// <summary>How near in height a platform counts as placed.</summary>
    public const float Tolerance = 0.1f;

    private const float Spare = 0.05f;

    // Each halving of a slider's range, and each further slider moved for height, is bounded: a target out of reach would otherwise
    // halve on until the floats give out.
    private const int MaxBisectionSteps = 32;
    private const int MaxHeightMoves = 24;

    public required LevelCombination Combination { get; init; }

    /// <summary>One for each rope, in rope order.</summary>
    public required BoxCollider[] TargetAreas { get; init; }

    public bool TrySolve(out List<RopeData>? solution) =>
        TrySolve([.. Combination.Ropes.Select(rope => rope.ToRopeData())], [.. TargetAreas.Select(area => area.Transform.Position.XY())],
            out solution);

    public static bool TrySolve(IReadOnlyList<RopeData> ropes, IReadOnlyList<Vector2> targets, out List<RopeData>? solution)
    {
        solution = [];
        foreach (var (rope, target) in ropes.Zip(targets))
        {
            if (!TrySolveRope(rope, target, out var solved))
            {
                solution = null;
                return false;
            }

            solution.Add(solved!);
        }

        return true;
    }

    public static bool TrySolveRope(Rope rope, Vector2 target, out RopeData? solution) =>
        TrySolveRope(rope.ToRopeData(), target, out solution);

    /// <summary>
    /// Works the rope out from where its sliders stand. Some places lead only to a platform as near as it gets, or to none: then it
    /// starts again from each combination of the sliders' ends and middles, which the child can reach too, and keeps the first answer
    /// that puts the platform on the target; failing that, the answer from where the sliders stand.
    /// </summary>
    public static bool TrySolveRope(RopeData rope, Vector2 target, out RopeData? solution)
    {
        if (TrySolveRopeFrom(rope, target, out solution) && Places(solution!, target))
            return true;

        foreach (var start in Starts(rope))
        {
            if (TrySolveRopeFrom(start, target, out var other) && Places(other!, target))
            {
                solution = other;
                return true;
            }
        }

        return solution is not null;
    }

    /// <summary>Whether the platform hangs wholly inside the target's frame, with a little to spare.</summary>
    public static bool Places(RopeData rope, Vector2 target)
    {
        var room = (PullTheRopeLevels.TargetSize - new Vector2(PullTheRopeLevels.PlatformWidth, PullTheRopeLevels.PlatformHeight)) / 2
            - new Vector2(Spare);
        return Math.Abs(rope.Tail.X - target.X) <= room.X && Math.Abs(rope.Tail.Y - target.Y) <= room.Y;
    }

    /// <summary>The rope with its sliders at each combination of their ends and middles, as far as the rope lets them go there.</summary>
    private static IEnumerable<RopeData> Starts(RopeData rope)
    {
        float[] places = [-1, 0, 1];
        var combinations = (int)Math.Pow(places.Length, rope.Axles.Count);
        for (var combination = 0; combination < combinations; combination++)
        {
            var logic = new RopeLogic(rope.Copy());
            for (var (axle, rest) = (0, combination); axle < rope.Axles.Count; axle++, rest /= places.Length)
                logic.TryMoveSliderAndRefresh(axle, places[rest % places.Length], out _, out _);
            yield return logic.Data;
        }
    }

    /// <summary>Tries each axle that could carry the platform above the target, from the last; the lowest that does wins.</summary>
    private static bool TrySolveRopeFrom(RopeData rope, Vector2 target, out RopeData? solution)
    {
        solution = null;
        var candidates = GetLastAxleCandidates(rope, target.X);
        if (candidates.Count == 0)
            return TryLockPlatformVertically(rope, target, out solution);

        var start = Vector2.Distance(target, rope.Tail);
        foreach (var k in candidates)
        {
            if (!TryLockLastAxleHorizontally(rope, k, target.X, out var horizontal))
                continue;

            if (rope.Axles.Count < 2)
            {
                (solution, start) = (horizontal, Vector2.Distance(target, horizontal.Tail));
                continue;
            }

            if (TryLockPlatformVertically(horizontal, target, out var vertical) && vertical.Axles[k].ConnectedToPlatform
                && Vector2.Distance(target, vertical.Tail) <= start)
                solution = vertical;
        }

        return solution is not null;
    }

    /// <summary>Moves the sliders that do not carry the platform, the best first, until its height is right or
    /// it comes no closer.</summary>
    public static bool TryLockPlatformVertically(RopeData rope, Vector2 target, out RopeData result)
    {
        result = rope.Copy();
        var dy = Math.Abs(target.Y - result.Tail.Y);
        for (var moves = 0; dy > Tolerance && moves < MaxHeightMoves; moves++)
        {
            var (chosen, position, distance) = (-1, 0f, float.MaxValue);
            for (var i = result.Axles.Count - 1; i >= 0; i--)
            {
                if (result.Axles[i].ConnectedToPlatform)
                    continue;

                var best = GetBestPositionY(result, target, i, out var smallest);
                if (chosen < 0 || smallest < distance)
                    (chosen, position, distance) = (i, best, smallest);
            }

            if (chosen < 0 || distance >= dy)
                return true;

            if (!new RopeLogic(result).TryMoveSliderAndRefresh(chosen, position, out var moved, out var required))
            {
                KorLogger.LogError($"Could not move slider {chosen} to {position}, requires rope length {required}");
                return false;
            }

            (result, dy) = (moved, distance);
        }

        return true;
    }

    /// <summary>Puts the axle where the rope leaves it straight above the target, first freeing rope with other
    /// sliders if it is short.</summary>
    public static bool TryLockLastAxleHorizontally(RopeData rope, int k, float targetX, out RopeData result)
    {
        var copy = rope.Copy();
        var logic = new RopeLogic(copy);
        var axle = copy.Axles[k];
        var reach = axle.Radius + copy.Width / 2;
        var position = CalculateExpectedPosition(axle, axle.ConnectRopeAtTheBottom ? targetX + reach : targetX - reach);
        axle.ConnectedToPlatform = true;
        result = copy;
        if (TryPlace(out var placed, out var required))
        {
            result = placed;
            return placed.Axles[k].ConnectedToPlatform;
        }

        var shortfall = required - copy.FixedLength;
        if (shortfall <= 0)
        {
            KorLogger.LogError($"Could not move axle {k} to desired position {position}");
            return false;
        }

        if (FreeRope(logic, copy, k, shortfall) && TryPlace(out placed, out required))
        {
            result = placed;
            return placed.Axles[k].ConnectedToPlatform;
        }

        KorLogger.LogError($"Could not move axle {k} to desired position {position}, required rope length {required}");
        return false;

        bool TryPlace(out RopeData moved, out float needed) => logic.TryMoveSliderAndRefresh(k, position, out moved, out needed);
    }

    /// <summary>The point of the slider's line at that x, also beyond its ends.</summary>
    public static Vector2 CalculateExpectedPosition(AxleData axle, float x)
    {
        var (min, max) = (axle.MinPosition, axle.MaxPosition);
        if (min.X == max.X)
            throw new ArgumentException("AxleData.MinPosition and MaxPosition must have different x values");

        var slope = (max.Y - min.Y) / (max.X - min.X);
        return new Vector2(x, slope * x + min.Y - min.X * slope);
    }

    /// <summary>The axles, from the last, whose slider lets them hold the platform at that x; a vertical slider never does.</summary>
    public static List<int> GetLastAxleCandidates(RopeData rope, float x)
    {
        var candidates = new List<int>();
        for (var i = rope.Axles.Count - 1; i >= 0; i--)
        {
            var axle = rope.Axles[i];
            if (axle.Rotation == 0)
                continue;

            var (lo, hi) = (Math.Min(axle.MinPosition.X, axle.MaxPosition.X), Math.Max(axle.MinPosition.X, axle.MaxPosition.X));
            var reach = axle.Radius + rope.Width / 2;
            if (axle.ConnectRopeAtTheBottom ? x >= lo - reach && x <= hi : x >= lo && x <= hi + reach)
                candidates.Add(i);
        }

        return candidates;
    }

    public static float GetBestPositionY(RopeData rope, Vector2 target, int slider, out float smallest) =>
        GetBestPositionY(rope, target, slider, -1, 1, out smallest);

    /// <summary>A bisection over the slider's relative position for the height of the platform; a position out of
    /// reach is infinitely far.</summary>
    public static float GetBestPositionY(RopeData rope, Vector2 target, int slider, float start, float end, out float smallest)
    {
        smallest = float.MaxValue;
        var start0 = rope.Copy();
        var tried = new List<(float Position, float Distance)>();
        var pass = new RopeLogic(start0);
        for (var step = 0; start < end && (step == 0 || smallest > Tolerance) && step < MaxBisectionSteps; step++)
        {
            pass = new RopeLogic(start0);
            var middle = (start + end) / 2;
            var (atStart, atEnd, atMiddle) = (Distance(start), Distance(end), Distance(middle));
            if (atEnd < atStart && atEnd < atMiddle)
            {
                smallest = atEnd;
                return end;
            }

            if (atStart < atEnd && atStart < atMiddle)
            {
                smallest = atStart;
                return start;
            }

            smallest = atMiddle;
            if (middle <= start || middle >= end)
                break;
            if (atEnd < atStart && atMiddle < atEnd)
                start = middle;
            else
                end = middle;
        }

        return tried.Count == 0 ? float.MaxValue : tried.MinBy(trial => trial.Distance).Position;

        float Distance(float position)
        {
            foreach (var trial in tried)
            {
                if (trial.Position == position)
                    return trial.Distance;
            }

            var distance = pass.TryMoveSliderAndRefresh(slider, position, out var moved, out _) ? Math.Abs(target.Y - moved.Tail.Y)
                : float.MaxValue;
            tried.Add((position, distance));
            return distance;
        }
    }

    /// <summary>
    /// Pushes one other slider to an end that frees enough rope, or else several, those with the most room first. Moves that succeed
    /// stay in the logic's state.
    /// </summary>
    private static bool FreeRope(RopeLogic logic, RopeData starting, int k, float shortfall)
    {
        var rooms = new List<(int Index, float Room, bool Up)>();
        for (var j = 0; j < starting.Axles.Count; j++)
        {
            if (j == k)
                continue;

            var axle = starting.Axles[j];
            var below = axle.Length * (axle.RelativePosition + 1) / 2;
            var above = axle.Length - below;
            if (below >= shortfall && logic.TryMoveSliderAndRefresh(j, 1f, out _, out _))
                return true;
            if (below < shortfall && above >= shortfall && logic.TryMoveSliderAndRefresh(j, -1f, out _, out _))
                return true;

            rooms.Add((j, Math.Max(below, above), Math.Max(below, above) == below));
        }

        var freed = 0f;
        foreach (var (index, room, up) in rooms.OrderByDescending(axle => axle.Room))
        {
            if (!logic.TryMoveSliderAndRefresh(index, up ? 1f : -1f, out _, out _))
                continue;
            freed += room;
            if (freed >= shortfall)
                return true;
        }

        return false;
    }
}
