/*
 * Checks the rope game's level tables against the rope logic and the solver, with no scene
 * running. Levels() lists the tutorial and every difficulty as a group name and an index, and the
 * three theories look the level up again from that pair. Each theory moves axles through
 * TryMoveSliderAndRefresh on a copy of the rope, so that no case starts from what another left
 * behind. A solution counts only once Replay has dragged the axles to it step by step and IsInside
 * accepts where the platform then hangs. The last test checks that the tables are long enough for
 * the scene's turns.
 */
using Korvani.Episodes.E4.PullTheRope;
using static Korvani.Episodes.E4.PullTheRope.PullTheRopeLevels;

namespace Korvani.Playtest.Tests.E4;

public sealed class PullTheRopeLevelTests
{
    private const float LowestPlatform = -5.3f;
    private const int DragSteps = 30;

    /// <summary>
    /// The group name is more than a label: the theories parse its last character back into the
    /// difficulty, so "difficulty 3" leads to ByDifficulty[3]. A name that ended otherwise, or a
    /// difficulty of two digits, would pick the wrong level or none.
    /// </summary>
    public static TheoryData<string, int> Levels()
    {
        var levels = new TheoryData<string, int>();
        foreach (var index in Tutorials.Index())
            levels.Add("tutorial", index.Index);
        foreach (var (difficulty, list) in ByDifficulty.Index())
        {
            foreach (var index in list.Index())
                levels.Add($"difficulty {difficulty}", index.Index);
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelStartsUnsolvedAndTheSolverPlacesEveryPlatform(string group, int index)
    {
        var level = group == "tutorial" ? Tutorials[index] : ByDifficulty[int.Parse(group[^1..])][index];
        var origin = new Vector2(40, 0);
        var ropes = Ropes(level, origin);
        // The layout is chosen by the number of ropes, one rope taking Layouts[0], and the targets
        // are shifted by the same origin as the ropes, or the two could not be compared.
        Vector2[] targets = [.. Layouts[level.Ropes.Length - 1].Targets.Select(target => target + origin)];

        Assert.All(ropes, rope => Assert.True(RopeLogic.UpdateData(rope.Copy(), out _)));
        // One platform outside its frame is enough for an unsolved start; others may already hang
        // in theirs.
        Assert.Contains(ropes.Zip(targets), pair => !IsInside(pair.First.Tail, pair.Second));
        Assert.True(LevelSolver.TrySolve([.. ropes.Select(AsReadFromTheScene)], targets, out var solution));
        foreach (var ((rope, solved), target) in ropes.Zip(solution!).Zip(targets))
            Assert.True(IsInside(Replay(rope, solved).Tail, target),
                $"{group} {index}: platform at {Replay(rope, solved).Tail}, target {target}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPlaceOfTheAxlesDropsAPlatformOutOfSight(string group, int index)
    {
        var level = group == "tutorial" ? Tutorials[index] : ByDifficulty[int.Parse(group[^1..])][index];
        foreach (var rope in Ropes(level))
        {
            foreach (var corner in Corners(rope.Axles.Count))
            {
                var logic = new RopeLogic(rope.Copy());
                // The result of a move is ignored, since a refused one leaves the axle where it
                // was. The platform is then judged with the axles that could follow.
                foreach (var (axle, position) in corner.Index())
                    logic.TryMoveSliderAndRefresh(axle, position, out _, out _);
                Assert.True(logic.Data.Tail.Y > LowestPlatform,
                    $"{group} {index}: platform at {logic.Data.Tail} with [{string.Join(", ", corner)}]");
            }
        }
    }

    /// <summary>
    /// Wherever a child has left the axles, the help and the solver find places for them that put every platform in its frame, and log
    /// no error on the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void FromWhereverTheAxlesStandTheSolverPlacesEveryPlatform(string group, int index)
    {
        using var host = new TestHost();
        var level = group == "tutorial" ? Tutorials[index] : ByDifficulty[int.Parse(group[^1..])][index];
        var origin = new Vector2(40, 0);
        var targets = Layouts[level.Ropes.Length - 1].Targets.Select(target => target + origin).ToList();
        foreach (var (rope, target) in Ropes(level, origin).Zip(targets))
        {
            foreach (var corner in Corners(rope.Axles.Count))
            {
                var logic = new RopeLogic(rope.Copy());
                foreach (var (axle, position) in corner.Index())
                    logic.TryMoveSliderAndRefresh(axle, position, out _, out _);
                // The solver starts from the places reached, but without the contact points that
                // the moves worked out.
                var left = AsReadFromTheScene(logic.Data);
                Assert.True(LevelSolver.TrySolveRope(left, target, out var solved),
                    $"{group} {index} from [{string.Join(", ", corner)}]: no solution");
                Assert.True(IsInside(Replay(left, solved!).Tail, target),
                    $"{group} {index} from [{string.Join(", ", corner)}]: platform at {Replay(left, solved!).Tail}, target {target}");
            }
        }
    }

    [Fact]
    public void EachDifficultyHasALevelForEveryTurnAndTheTutorialHasTwo()
    {
        // Difficulties count from 0, so the table holds one more entry than the highest of them.
        Assert.Equal(LevelCombination.MaxDifficulty + 1, ByDifficulty.Length);
        Assert.All(ByDifficulty, levels => Assert.True(levels.Length >= PullTheRopeScene.Turns));
        Assert.Equal(2, Tutorials.Length);
    }

    /// <summary>A rope as its scene objects give it: contact points not yet worked out.</summary>
    private static RopeData AsReadFromTheScene(RopeData rope)
    {
        var fresh = rope.Copy();
        foreach (var axle in fresh.Axles)
            (axle.ContactWithPrevious, axle.ContactWithNext, axle.ConnectedToPlatform, axle.ConnectedToRope) =
                (default, default, false, false);
        return fresh;
    }

    /// <summary>
    /// Half the difference of the sizes is how far the centres may lie apart with the platform
    /// still wholly in the frame: a frame 2 wide and a platform 1.2 wide allow 0.4 to either side.
    /// Touching edges count as inside.
    /// </summary>
    private static bool IsInside(Vector2 platform, Vector2 target) =>
        Math.Abs(platform.X - target.X) <= (TargetSize.X - PlatformWidth) / 2
            && Math.Abs(platform.Y - target.Y) <= (TargetSize.Y - PlatformHeight) / 2;

    /// <summary>The drags a child makes, a little at a time: each axle to its solved place, the farthest first, as
    /// the help shows them.</summary>
    private static RopeData Replay(RopeData rope, RopeData solved)
    {
        var logic = new RopeLogic(rope.Copy());
        foreach (var axle in Enumerable.Range(0, rope.Axles.Count)
                     .OrderByDescending(i => Vector2.Distance(rope.Axles[i].CurrentCenterPosition, solved.Axles[i].CurrentCenterPosition)))
        {
            // The start is read from the logic just before this axle's drag. Steps run from 1,
            // because step 0 would be the place where it already stands, and step 30 of 30 lands
            // on the solved place. A refused step is passed over and the next one tried.
            var (from, to) = (logic.Data.Axles[axle].CurrentCenterPosition, solved.Axles[axle].CurrentCenterPosition);
            for (var step = 1; step <= DragSteps; step++)
                logic.TryMoveSliderAndRefresh(axle, Vector2.Lerp(from, to, (float)step / DragSteps), out _, out _);
        }

        return logic.Data;
    }

    /// <summary>
    /// Builds each combination of both ends and the middle by recursion, the last axle changing
    /// fastest: one axle gives [-1], [0], [1], two give nine arrays. No axles give one empty array,
    /// not none, so that a rope without axles is still checked once.
    /// </summary>
    private static IEnumerable<float[]> Corners(int axles) =>
        axles == 0 ? [[]] : Corners(axles - 1).SelectMany(rest => new[] { -1f, 0, 1 }.Select(end => (float[])[.. rest, end]));
}
