using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.AutorunnerTime;
using static Korvani.Episodes.E11.AutorunnerTime.AutorunnerTimeController;

namespace Korvani.Playtest.Tests.E11;

public sealed class BusRouteTests
{
    /// <summary>
    /// A bus that nobody steers drives into everything on its lane: a crash stops it and is no obstacle passed, every second crash a
    /// passenger grumbles, every third the swipe is shown again, and the round never ends.
    /// </summary>
    [Fact]
    public void NobodySteeringPassesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BusRoute", Language = "en" });
        var score = app.Model<ScoreModel>();
        int passed = -1, crashes = 0, round = -1, grumbling = 0;
        var stoppedAfterCrash = false;
        app.Play(async child =>
        {
            var game = child.The<AutorunnerTimeController>();
            await child.Until(() => game.BusIsDriving);
            game.StartGame();
            await child.Until(() => game.NumberOfCrashes == 1);
            await child.Wait(1);
            stoppedAfterCrash = !game.BusIsDriving;
            await child.Until(() => game.NumberOfCrashes == 2);
            await child.Wait(3);
            grumbling = game.WaitingPassengersInCanvas.Count(face => face.ActiveInHierarchy);
            await child.Wait(60);
            (passed, crashes, round) = (game.MaxPassedObstacles, game.NumberOfCrashes, game.RoundNumber);
        });

        Assert.True(stoppedAfterCrash);
        Assert.Equal(1, grumbling);
        Assert.Equal(0, passed);
        Assert.True(crashes >= 8, $"{crashes} crashes");
        Assert.Equal(crashes / 3, app.Journal.Lines.Count(line => line.Key == BusRouteLines.AvoidTask.Key));
        Assert.Equal(0, round);
        Assert.Equal(0, score.Score.Value);
    }

    /// <summary>
    /// Steered past five obstacles the bus comes to its first stop, at noon: a passenger gets in and the morning's slower speed is over.
    /// Counting that was stopped during a round takes up again, so the second stop still comes after ten, in the evening.
    /// </summary>
    [Fact]
    public void FivePassedBringTheNextStopAndTheNextTimeOfDay()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BusRoute", Language = "en" });
        var seen = new List<string>();
        int firstStop = 0, secondStop = 0;
        app.Play(async child =>
        {
            var game = child.The<AutorunnerTimeController>();
            var road = child.The<AutorunnerTimeProceduralRoadSpawner>();
            await child.Until(() => game.BusIsDriving);
            game.StartGame();
            await child.Until(() => game.GameState == AutorunnerTimeGameState.IsDriving && game.BusCurrentSpeed >= game.MaxSpeed * 0.6f
                - 0.01f);
            seen.Add($"morning speed {game.BusCurrentSpeed / game.MaxSpeed:0.0}");
            await Steer(child, game, () => game.GameState == AutorunnerTimeGameState.ArrivedAtBusStop);
            firstStop = game.MaxPassedObstacles;
            seen.Add($"stop at {road.RoundNumber}, noon " +
                $"{road.RoadSegments[0].Animator.GetFloat(AutorunnerTimeProceduralRoadSpawner.MorningToNoon):0}");
            await child.Until(() => game.GameState == AutorunnerTimeGameState.IsDriving);
            seen.Add($"passengers {game.PassengerIndex}");
            game.StopObstacleTracking();
            await child.Until(() => game.BusCurrentSpeed >= game.MaxSpeed - 0.01f);
            seen.Add($"speed {game.BusCurrentSpeed / game.MaxSpeed:0.0}");
            await Steer(child, game, () => game.GameState == AutorunnerTimeGameState.ArrivedAtBusStop);
            secondStop = game.MaxPassedObstacles;
            seen.Add($"stop at {road.RoundNumber}");
        }, timeout: 400);

        Assert.Equal(["morning speed 0.6", "stop at 0, noon 1", "passengers 1", "speed 1.0", "stop at 1"], seen);
        Assert.InRange(firstStop, 5, 6);
        Assert.InRange(secondStop, 10, 11);
    }

    /// <summary>A bus stop asked for and then the city before either is laid leaves only the city; stops come in
    /// turn, then plain road.</summary>
    [Fact]
    public void TheLaterRequestForAStopWinsAndRoadFollowsIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BusRoute", Language = "en" });
        var laid = new List<string>();
        app.Play(async child =>
        {
            var road = child.The<AutorunnerTimeProceduralRoadSpawner>();
            await child.Until(() => road.RoadSegments.Count > 2);
            road.SetNextSpawnToBusStop(0);
            road.SetNextSpawnToCityStop();
            var count = road.RoadSegments.Count;
            child.The<AutorunnerTimeController>().StartGame();
            await child.Until(() => road.RoadSegments.Count >= count + 2);
            laid.AddRange(road.RoadSegments.Skip(count).Take(2)
                .Select(segment => segment.IsBusStop ? segment.GetInChildren<AutorunnerTimeBusStopController>() is { IsCityStop: true }
                    ? "city" : "stop" : "road"));
            laid.Add(road.IsNextSpawnBusOrCity() ? "stop next" : "road next");
        });

        Assert.Equal(["city", "road", "road next"], laid);
    }

    /// <summary>Swipes the bus to the other lane whenever something lies close ahead on its own, until the condition holds.</summary>
    private static async Task Steer(Child child, AutorunnerTimeController game, Func<bool> until)
    {
        while (!until())
        {
            var ahead = game.ObstaclesAhead.Any(obstacle => obstacle.Transform.Position.X - game.BusTransform.Position.X < 9
                && obstacle.Transform.Position.Y > BusRouteScene.TopLane - BusRouteScene.LaneGap / 2 == game.IsOnTopLane);
            if (ahead && child.IsInputOn)
                await child.Swipe(game.BusGrip, new Vector2(0, game.IsOnTopLane ? -2.2f : 2.2f));
            else
                await child.Wait(0.1f);
        }
    }

    /// <summary>A passenger's hello at a stop is heard before the next round's line, played as quickly as the solver plays.</summary>
    [Fact]
    public void APassengersHelloIsHeardBeforeTheNextRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BusRoute", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        var cutHello = cuts.Cuts.Where(cut => cut.Line.Key.StartsWith("E11.BusRouteLines.Hello", StringComparison.Ordinal));
        Assert.True(!cutHello.Any(), string.Join("\n", cutHello));
    }
}
