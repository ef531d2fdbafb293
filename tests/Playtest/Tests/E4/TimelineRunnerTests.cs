/*
 * Checks that the timeline levels can be won, how failed runs are counted and answered, and the
 * paths along which the character moves. Reaches walks a level slot by slot with the game's own
 * DetermineTransition, without playing it, while the played tests tap Play and wait for the run to
 * begin and end. The path tests call the static methods of TimelineCharacter directly and need no
 * scene.
 */
using Korvani.App;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.GenericDraggable;
using Korvani.Episodes.E4.TimelineRunner;

namespace Korvani.Playtest.Tests.E4;

public sealed class TimelineRunnerTests
{
    private const string NotTheRope = "E4.TimelineRunnerLines.NotTheRope";

    /// <summary>
    /// Ends the walk in Reaches on a timeline that leads round in a circle.
    /// </summary>
    private const int LongestRoute = 40;

    [Fact]
    public void EveryLevelFailsAsItStartsAndIsWonByWhatItsSlotsAskFor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimelineRunner" });
        var game = Scenes.Find<TimelineRunnerGameController>()!;
        foreach (var level in game.Levels.Concat(game.SubLevels))
        {
            // Has to come before the slots are filled below, as it judges the level in its
            // starting state.
            Assert.False(Reaches(level), $"{level.Name} is won before anything is laid.");
            var slots = level.GetAllInChildren<TimelineSlot>(includeInactive: true);
            // The first argument is the larger set: whatever the slots need must be among the
            // objects offered. Slots whose first solution is None need nothing and are left out.
            Assert.Subset(level.OfferedObjects.ToHashSet(), slots.Select(slot => slot.AcceptableSolutions[0])
                .Where(needed => needed != TimelineObject.None).ToHashSet());
            foreach (var slot in slots.Where(slot => slot.AcceptableSolutions[0] != TimelineObject.None))
                slot.SetObject(slot.AcceptableSolutions[0].ToString());
            Assert.True(Reaches(level), $"{level.Name} is not won by what its slots ask for.");
        }
    }

    /// <summary>
    /// A run that stops where the timeline leads nowhere, short of its end, is an error in the learning progress, as an enemy met
    /// is: three runs started on an empty timeline counted none.
    /// </summary>
    [Fact]
    public void ARunThatStopsShortIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimelineRunner" });
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<TimelineRunnerGameController>();
            var stoppedShort = 0;
            using var watch = game.OnStoppedShort.Subscribe(_ => stoppedShort++, Scenes.Active.Lifetime);
            for (var run = 1; run <= 3; run++)
            {
                await child.Until(() => child.IsInputOn && !game.IsPlaying && game.CurrentLevel is not null);
                await child.Tap(child.Named("Play"));
                // The start is awaited before the end. Right after the tap the game may not be
                // playing yet, and waiting for the end alone would then be over before the run had
                // begun.
                await child.Until(() => game.IsPlaying);
                await child.Until(() => !game.IsPlaying);
            }

            Assert.Equal(3, stoppedShort);
            Assert.Equal(3, child.The<LearningProgressAnalytics>().ErrorCount);
        });
    }

    [Fact]
    public void TheTutorialHintsAtTheSpringOnlyOnTheThirdBugMetWithTheRopeOnItsSlot()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimelineRunner" });
        app.Play(async child =>
        {
            var game = child.The<TimelineRunnerGameController>();
            var target = child.The<TimelineRunnerTutorialAndHelp>().TargetSlot;
            var box = child.The<GenericDraggableBox>();
            await child.Until(() => child.IsInputOn && !game.IsPlaying);
            // The rope is laid once and stays on the slot for all three runs.
            await child.Drag(box.GetItem(nameof(TimelineObject.Rope))!, target);
            for (var met = 1; met <= 3; met++)
            {
                // Checked before each run, so the third pass shows that two failed runs have not
                // yet brought the hint.
                Assert.DoesNotContain(app.Journal.Lines, line => line.Key == NotTheRope);
                await child.Until(() => child.IsInputOn && !game.IsPlaying);
                await child.Tap(child.Named("Play"));
                await child.Until(() => game.IsPlaying);
                await child.Until(() => !game.IsPlaying);
            }

            await child.Wait(1);
            Assert.Single(app.Journal.Lines, line => line.Key == NotTheRope);
        });
    }

    [Fact]
    public void AfterAFailedTutorialRunWhatLiesOnTheSlotsCanBeTakenAwayAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TimelineRunner" });
        app.Play(async child =>
        {
            var game = child.The<TimelineRunnerGameController>();
            var help = child.The<TimelineRunnerTutorialAndHelp>();
            var box = child.The<GenericDraggableBox>();
            await child.Until(() => child.IsInputOn && !game.IsPlaying);
            // Picks a visible slot whose only solution is to stay empty, so that the rope laid
            // there is surely wrong.
            var wrong = game.CurrentLevel!.GetTimelineSlots()
                .First(slot => slot.IsVisible && slot != help.TargetSlot && slot.AcceptableSolutions is [TimelineObject.None]);
            await child.Drag(box.GetItem(nameof(TimelineObject.Rope))!, wrong);
            await child.Wait(1);
            await child.Drag(box.GetItem(help.TargetValue)!, help.TargetSlot);
            await child.Until(() => child.IsInputOn && !game.IsPlaying);
            await child.Tap(child.Named("Play"));
            await child.Until(() => game.IsPlaying);
            await child.Until(() => !game.IsPlaying);
            // The failed run has not cleared the slot, so the solving below starts with the wrong
            // rope still in place.
            Assert.Equal(TimelineObject.Rope, wrong.TimelineObject);
        });

        app.Solve();
    }

    [Theory]
    [InlineData(30, 31)]
    [InlineData(4, 5)]
    public void AJumpArcsOverHalfACircleWithItsTopInTheMiddle(int segments, int points)
    {
        // The end lies lower than the start, yet the arc comes down at the starting height, 2. The
        // jump is 4 wide, so the radius is 2 and the top lies at 2 + 2 = 4. There is one point
        // more than there are segments.
        var arc = TimelineCharacter.GetArcPoints(new Vector3(1, 2, 0), new Vector3(5, -3, 0), segments);

        Assert.Equal(points, arc.Length);
        Assert.Equal(1, arc[0].X, 4);
        Assert.Equal(2, arc[0].Y, 4);
        Assert.Equal(5, arc[^1].X, 4);
        Assert.Equal(2, arc[^1].Y, 4);
        Assert.Equal(4, arc[segments / 2].Y, 4);
        Assert.Equal(arc.Max(point => point.Y), arc[segments / 2].Y);
    }

    [Fact]
    public void StraightPathsStopShortOfTheTopAndEndOnTheTarget()
    {
        var up = TimelineCharacter.GetVerticalPathUp(new Vector3(2, 0, 0), new Vector3(2, 5, 0), 1);
        var down = TimelineCharacter.GetVerticalPathDown(new Vector3(2, 5, 0), new Vector3(2, 1, 0), 1);
        var swing = TimelineCharacter.GetEndOfSwingPath(new Vector3(0, 3, 0), new Vector3(3, 0, 0));

        // The way up from 0 to 5 leaves out the 5, while the way down from 5 to 1 includes both
        // ends.
        Assert.Equal([0, 1, 2, 3, 4], up.Select(point => point.Y));
        Assert.Equal([5, 4, 3, 2, 1], down.Select(point => point.Y));
        // With no distance to cover, even a step of 0 gives an empty path.
        Assert.Empty(TimelineCharacter.GetVerticalPathDown(Vector3.One, Vector3.One, 0));
        Assert.Equal(15, swing.Length);
        Assert.Equal(3, swing[0].Y, 4);
        // The swing ends a little before the target, at 2.8 instead of 3, and each point lies
        // lower than the one before.
        Assert.Equal(2.8f, swing[^1].X, 4);
        Assert.True(swing.Zip(swing.Skip(1)).All(pair => pair.Second.Y < pair.First.Y));
    }

    /// <summary>Follows the moves from the start as the runner would, and fails at a dead end or a chaos bug.</summary>
    private static bool Reaches(TimelineRunnerLevel level)
    {
        var slot = level.StartingTimeline;
        for (var step = 0; step < LongestRoute && slot != level.FinishingTimeline; step++)
        {
            // Hidden colliders count as well. The starting slot is examined too, but not the
            // finishing one, since the loop ends on reaching it.
            if (slot.GetAllInChildren<Collider>(includeInactive: true).Exists(collider => collider.SceneObject.Tag == "Enemy"))
                return false;
            // Either no transition or a transition without a next slot is a dead end.
            if (TimelineRunnerGameController.DetermineTransition(slot)?.NextTimelineSlot is not { } next)
                return false;
            slot = next;
        }

        // False if the steps ran out elsewhere; a route that arrives with its fortieth move still
        // counts.
        return slot == level.FinishingTimeline;
    }
}
