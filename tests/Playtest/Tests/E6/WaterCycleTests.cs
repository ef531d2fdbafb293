using Korvani.App;
using Korvani.Episodes.E6.WaterCycle;

namespace Korvani.Playtest.Tests.E6;

public sealed class WaterCycleTests
{
    private const string SecondHandful = "E6.WaterCycleLines.WaterSecondHandful";

    [Fact]
    public void TheSunWarmsTheLakeOnlyWhileItIsHeldOverTheWaterAndKeepsWhatItReached()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterCycle" });
        app.Play(async child =>
        {
            var sun = child.The<WaterCycleController>().SunController;
            await child.UntilInputIsOn();
            await child.Press(sun);
            await child.Wait(1);
            Assert.Equal(0, sun.CurrentProgress);

            await child.SlideTo(new Vector2(2, sun.Transform.Position.Y));
            await child.Wait(1);
            await child.Lift();
            var reached = sun.CurrentProgress;
            Assert.InRange(reached, 0.5f, sun.TargetProgress);

            await child.Wait(1);
            Assert.Equal(reached, sun.CurrentProgress);
        });
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void EveryDropletCountsTowardsTheEndAndEachHandfulCaughtGrowsTheCloud(bool catches, int puffs)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterCycle" });
        app.Play(async child =>
        {
            var game = child.The<WaterCycleController>();
            await WarmTheLake(child, game);
            game.WaterCycleDropletHandler.CancelSpawn();
            for (var droplet = 1; droplet <= game.WaterController.MaxDropletCount; droplet++)
            {
                Assert.Equal(WaterCycleStep.Water, game.CurrentWaterCycleStep);
                if (catches)
                    game.CollectDroplet();
                else
                    game.MissDroplet();
            }

            var shown = game.WaterController.WaterDroplets.Count(droplet => droplet.ActiveSelf);
            Assert.Equal(puffs, shown);
            Assert.False(game.WaterController.WaterDroplets[0].ActiveSelf);
            Assert.Equal(catches ? 1 : 0, app.Journal.Lines.Count(line => line.Key == SecondHandful));
            await child.Until(() => game.CurrentWaterCycleStep == WaterCycleStep.Cloud);
        });
    }

    [Fact]
    public void RunsOfCatchesSpeedTheDropletsUpToTheMostAndRunsOfMissesSlowThemDownToTheFirst()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterCycle" });
        var handler = Scenes.Find<WaterCycleDropletHandler>()!;
        (Action Act, int Difficulty)[] moves =
        [
            (handler.MissDroplet, 1), (handler.MissDroplet, 1),
            (handler.CollectDroplet, 1), (handler.CollectDroplet, 1), (handler.CollectDroplet, 2),
            (handler.CollectDroplet, 2), (handler.MissDroplet, 2), (handler.CollectDroplet, 2), (handler.CollectDroplet, 2),
                (handler.CollectDroplet, 3),
            (handler.CollectDroplet, 3), (handler.CollectDroplet, 3), (handler.CollectDroplet, 3),
            (handler.MissDroplet, 3), (handler.MissDroplet, 2),
        ];
        foreach (var (index, (act, difficulty)) in moves.Index())
        {
            act();
            Assert.True(difficulty == handler.Difficulty,
                $"After move {index + 1} the difficulty is {handler.Difficulty}, not {difficulty}.");
        }
    }

    [Fact]
    public void AskingForTheDropletsAgainNeverLetsMoreRiseThanTheStepHas()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterCycle" });
        app.Play(async child =>
        {
            var game = child.The<WaterCycleController>();
            await WarmTheLake(child, game);
            game.BeginDropletSpawn();
            game.BeginDropletSpawn();
            await child.Until(() => !game.WaterCycleDropletHandler.IsSpawning);
            Assert.Equal(game.WaterController.MaxDropletCount, game.WaterCycleDropletHandler.SpawnedDropletCount);
            await child.Until(() => game.CurrentWaterCycleStep == WaterCycleStep.Cloud);
        });
    }

    private static async Task WarmTheLake(Child child, WaterCycleController game)
    {
        await child.UntilInputIsOn();
        await child.Press(game.SunController);
        await child.SlideTo(new Vector2(2, game.SunController.Transform.Position.Y));
        await child.Until(() => game.CurrentWaterCycleStep == WaterCycleStep.Water);
        await child.Lift();
        await child.Until(() => game.WaterController.SceneObject.ActiveInHierarchy && child.IsInputOn);
    }
}
