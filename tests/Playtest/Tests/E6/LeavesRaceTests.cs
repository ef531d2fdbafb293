/*
 * Plays the leaf-boat scene from the tree to the river and checks how the intro, the input, the
 * runner and the river's scroller hand over to each other. Shaking, leaf picking and steering each
 * have their own flag on the input controller, so the tests wait for the right flag before they
 * touch anything. Where the tree doesn't matter, SkipToRiver jumps ahead. Side and At turn points
 * in the world into places on the screen through the steering camera.
 */
using Korvani.App;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.UI.Cutscenes;
using Korvani.Episodes.E6.LeavesRace;
using Korvani.Episodes.MiniGames.LeavesRace;

namespace Korvani.Playtest.Tests.E6;

public sealed class LeavesRaceTests
{
    [Fact]
    public void ARideStartedInTheTutorialGetsItsObstaclesAndItsEndWhenTheTutorialIsOver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeavesRace" });
        app.Play(async child =>
        {
            var (input, runner, intro) = (child.The<LeavesRaceInputController>(), child.The<LeavesRaceAutoRunnerController>(),
                child.The<LeavesRaceIntroController>());
            await child.Until(() => runner.InTutorial);
            intro.SkipToRiver();
            await child.Until(() => runner.IsRiding && input.IsBoatSteeringEnabled);
            await child.Tap(Side(input, left: false));
            // Long enough for obstacles to turn up if the tutorial failed to hold them back.
            await child.Wait(8);
            Assert.False(runner.IsScheduled);
            Assert.All(child.All<LeavesRaceObstacle>(), obstacle => Assert.Equal(Obstacle.Free, obstacle.Id));

            // Ending the tutorial must schedule the ride at once, as no time passes before the
            // next check.
            runner.InTutorial = false;
            Assert.True(runner.IsScheduled);
            await child.Until(() => child.All<LeavesRaceObstacle>().Any(obstacle => obstacle.Id != Obstacle.Free));
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        }, timeout: 400);
    }

    [Fact]
    public void SkippingToTheRiverEndsShakingAndPickingAndTakesTheHelperThereOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeavesRace" });
        app.Play(async child =>
        {
            var (input, intro) = (child.The<LeavesRaceInputController>(), child.The<LeavesRaceIntroController>());
            var stops = 0;
            // Subscribed before the skip, so that no stop of the timeline is missed.
            using var counting = child.The<TimelineDirectorEvents>().TimelineDirectorStopped.Subscribe(_ => stops++);
            await child.Until(() => input.IsShakingEnabled);
            intro.SkipToRiver();
            // The second call must change nothing, which the single stop counted below confirms.
            intro.SkipToRiver();
            Assert.False(input.IsShakingEnabled);
            Assert.False(input.IsLeafClickingEnabled);

            // Sends a leaf click after picking has ended, notifying listeners whatever the old
            // value was. ChosenLeaf must still be null at the end.
            input.ClickedOnLeaf.SetValueAndForceNotify(input.LeavesColliders[0]);
            await child.Until(() => child.The<LeavesRaceTutorialAndHelp>().IsAtRiver);
            // Gives a second stop, if there were one, time to arrive before the count is read.
            await child.Wait(3);
            Assert.Equal(1, stops);
            Assert.Null(intro.ChosenLeaf);
        });
    }

    [Fact]
    public void TheWalkToTheBoatIsTimedByItsLengthAlsoForALeafLevelWithTheHelper()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeavesRace" });
        app.Play(async child =>
        {
            var (input, intro) = (child.The<LeavesRaceInputController>(), child.The<LeavesRaceIntroController>());
            var leaf = input.LeavesColliders[0];
            // At the helper's own depth, a walk timed by the difference in Z alone would take no
            // time.
            leaf.Transform.Position = leaf.Transform.Position.WithZ(intro.HelperTransform.Position.Z);
            await child.Until(() => input.IsShakingEnabled);
            await child.Rub(At(input, input.TreeColliderSceneObject!.Transform.Position + new Vector3(0, 2, 0)), seconds: 4);
            await child.Until(() => input.IsLeafClickingEnabled);

            // Moved to the helper's depth, the leaf lies behind him, where no child would see it.
            child.TouchesOnlyWhatItSees = false;
            await child.Tap(At(input, leaf.Transform.Position + new Vector3(0, 0.4f, 0)));
            await child.Until(() => intro.ChosenLeaf == leaf && !leaf.ActiveInHierarchy);
            // Taken the moment the leaf is picked up, since both the delay and the walk are
            // measured from there.
            var (pickedUp, from) = (Time.Elapsed, intro.HelperTransform.Position);
            await child.Until(() => intro.HasReachedTheBoat);
            var walk = intro.WalkDurationFactor * Vector3.Distance(from, intro.BoatRideLocation.Position);
            // Guards the range below, which would prove little for a walk of nearly no length.
            Assert.True(walk > 1);
            // With a factor of 0.5, a distance of 6 and a delay of 1, the walk takes 3 and the
            // arrival must fall between 3.9 and 4.5.
            Assert.InRange(Time.Elapsed - pickedUp, intro.ZoomOutDelay + walk - 0.1f, intro.ZoomOutDelay + walk + 0.5f);
        });
    }

    [Fact]
    public void TapsHighAboveTheWaterDoNotSteerAndATapOnASideTakesTheLeafThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeavesRace" });
        app.Play(async child =>
        {
            var (input, intro) = (child.The<LeavesRaceInputController>(), child.The<LeavesRaceIntroController>());
            await child.Until(() => input.IsShakingEnabled);
            intro.SkipToRiver();
            await child.Until(() => input.IsBoatSteeringEnabled && child.IsInputOn);
            var boat = input.SteeringPlane!;
            await child.Tap(Place.OnScreen(new Vector2(Screen.Width * 0.7f, Screen.Height * 0.75f)));
            await child.Wait(1.5f);
            // The leaf is still on the positive side of Z, from which the tap on the right below
            // takes it to the negative lane.
            Assert.True(boat.Position.Z > 0, "A tap in the sky steered the leaf.");

            await child.Tap(Side(input, left: false));
            // Arrival is judged with a margin of 0.05: for a lane at 2, any Z below -1.95 will do.
            await child.Until(() => boat.Position.Z < -LeavesRaceScene.Lane + 0.05f);
        });
    }

    [Fact]
    public void TheRiverComesToAHaltByPausingAndStillTurnsItsWayIntoTime()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeavesRace" });
        app.Play(async child =>
        {
            var river = child.The<LeavesRaceObstacleChunkScroller>();
            river.SetPaused(false);
            river.SlowDownToAHalt(0.5f);
            await child.Wait(1);
            Assert.True(river.IsPaused);
            // The river halts by pausing and keeps its speed above zero, because a way divided by
            // a speed of zero gives no finite time.
            Assert.True(river.MovingSpeed > 0);
            Assert.True(float.IsFinite(river.ChunkDuration) && float.IsFinite(river.RemainingChunkDuration));
        });
    }

    /// <summary>
    /// Left is towards positive Z: the point lies 2.6 to that side of the river's origin, or as far
    /// to the other.
    /// </summary>
    private static Place Side(LeavesRaceInputController input, bool left) =>
        At(input, input.RiverOrigin!.Position + new Vector3(2, 0, left ? 2.6f : -2.6f));

    /// <summary>
    /// The place is worked out when this is called, so it should be asked for just before the tap:
    /// once the camera moves, the same screen point shows another spot. SteeringCamera must be set
    /// by then.
    /// </summary>
    private static Place At(LeavesRaceInputController input, Vector3 world) =>
        Place.OnScreen(input.SteeringCamera!.WorldToScreenPoint(world).XY());
}
