/*
 * Checks the clock repair game in two ways: the turn rule is called directly with scores 0 to 5,
 * while the drop rule is played in a running scene. The played test collects its observations in a
 * list as it goes and compares them once after play ends, so the order of the steps is the order
 * of the expected values.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.RebuildClock;

namespace Korvani.Playtest.Tests.E11;

/// <summary>
/// Turns count from the score before the repair: with an interval of 3, scores 2 and 5 are the
/// friend's, the third and sixth repairs.
/// </summary>
public sealed class RebuildClockTests
{
    /// <summary>Every third repair is the friend's with an interval of 3; an interval of 0 never picks the friend, 1 always does.</summary>
    [Theory]
    [InlineData(3, new[] { false, false, true, false, false, true })]
    [InlineData(0, new[] { false, false, false, false, false, false })]
    [InlineData(1, new[] { true, true, true, true, true, true })]
    public void TheFriendRepairsEverySoOften(int interval, bool[] helper) =>
        Assert.Equal(helper, Enumerable.Range(0, 6).Select(score => RebuildClockGoalBox.IsHelperTurn(score, interval)));

    /// <summary>A part dropped on another's place and a joke part both fly home without a point; the right part then scores.</summary>
    [Fact]
    public void OnlyAPartsOwnPlaceTakesIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RebuildClock", Language = "en" });
        var score = app.Model<ScoreModel>();
        var seen = new List<int>();
        app.Play(async child =>
        {
            var game = child.The<RebuildClockController>();
            await child.Until(() => game.IsWaitingForParts && child.IsInputOn);
            var pairs = game.InteractablePairs;
            var face = pairs[0].DraggableGoalBox;
            var bell = pairs.First(pair => pair.DraggableGoalBox.Title == "Bell");
            await child.Drag(bell.DraggableGoalBox.CorrectScoreDraggable!, pairs.First(pair => pair.DraggableGoalBox.Title == "Feet")
                .DraggableGoalBox);
            await child.Wait(1);
            seen.Add(score.Score.Value);
            // Relies on the spawned list holding one matching part per pair first, so the first
            // entry past that count is a joke part.
            var joke = game.SpawnedDraggables.Skip(pairs.Count).First().Get<RebuildClockScoreDraggable>()!;
            await child.Drag(joke, face);
            // The second gives the part time to fly home before its distance from the spawn
            // position is measured.
            await child.Wait(1);
            seen.Add(score.Score.Value);
            seen.Add(Vector3.Distance(joke.Transform.Position, joke.SpawnPosition) < 0.01f ? 1 : 0);
            await child.Drag(face.CorrectScoreDraggable!, face);
            await child.Until(() => score.Score.Value == 1);
            seen.Add(face.IsGoalActive ? 1 : 0);
        });

        // In order: score after the misplaced bell, score after the joke part, joke part back home
        // (1), face place no longer active (0).
        Assert.Equal([0, 0, 1, 0], seen);
    }
}
