using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.RainbowTears;

namespace Korvani.Playtest.Tests.E9;

public sealed class RainbowTearsTests
{
    /// <summary>Only stroking while the cloud is being comforted counts; full, the cloud cries and can be carried.</summary>
    [Fact]
    public void StrokingComfortsTheCloudUntilItCriesAndThenCarriesIt()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<RainbowTearsController>()!;
        var cloud = game.Cloud;
        game.SetState(RainbowTearsState.Default);
        app.Play(async child => await child.Rub(cloud, seconds: 1, reach: new Vector2(1, 0)));
        Assert.Equal(0, cloud.ConsolingProgress);

        game.SetState(RainbowTearsState.Console);
        var start = cloud.Transform.Position;
        app.Play(async child => await child.Rub(cloud, seconds: 2.5f, reach: new Vector2(1, 0)));
        Assert.InRange(cloud.ConsolingProgress, 2, 2.6f);
        Assert.Equal(start, cloud.Transform.Position);
        Assert.False(cloud.IsCrying);

        app.Play(async child => await child.Rub(cloud, seconds: 4, reach: new Vector2(1, 0)));
        Assert.True(cloud.IsCrying);
        Assert.True(app.RunUntil(() => game.State == RainbowTearsState.Move, 20));
        app.Play(async child => await child.Drag(cloud, cloud.Transform.Position + new Vector3(3, 0, 0)));
        Assert.True(cloud.Transform.Position.X > start.X + 2);
    }

    /// <summary>
    /// Rain grows a plant one stage per wait; a mole's dig sets it back to a seed and the bar a step down, never below empty; the win
    /// needs every plant grown at the same time, and comes once.
    /// </summary>
    [Fact]
    public void PlantsGrowStageByStageAMoleUndoesOneAndOnlyAFieldInFullFlowerWins()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<RainbowTearsController>()!;
        var plant = game.AllPlants[0];
        plant.TryGrow();
        Assert.False(plant.IsGrowing);

        game.SetState(RainbowTearsState.Move);
        plant.TryGrow();
        plant.TryGrow();
        Assert.Equal(1, plant.GrowthIndex);
        app.Advance(game.CurrentDifficultyData.PlantGrowthDuration + 0.1);
        plant.TryGrow();
        Assert.Equal(2, plant.GrowthIndex);

        plant.Reset();
        plant.Reset();
        Assert.Equal(0, plant.GrowthIndex);
        Assert.Equal(0, game.ProgressBar.CurrentProgress);
        app.Advance(game.CurrentDifficultyData.PlantGrowthDuration + 0.1);
        Assert.Equal(0, plant.GrowthIndex);

        foreach (var one in game.AllPlants.Skip(1))
            GrowFully(app, game, one);
        game.AllPlants[^1].Reset();
        GrowFully(app, game, plant);
        Assert.False(game.IsGameOver);
        GrowFully(app, game, game.AllPlants[^1]);
        Assert.True(game.IsGameOver);
        Assert.True(app.RunUntil(() => app.Model<ScoreModel>().HasWon, 30));
    }

    /// <summary>A mole never comes back where it just was nor where another stands, and digs to the nearest plant, the
    /// later of two as near.</summary>
    [Fact]
    public void MolesComeUpSomewhereNewAndDigToTheNearestPlant()
    {
        using var app = Start(difficulty: 1);
        var game = Scenes.Find<RainbowTearsController>()!;
        game.SpawnAllGroundhogs();
        var (first, second) = (game.Groundhogs[0], game.Groundhogs[1]);
        for (var round = 0; round < 20; round++)
        {
            var left = first.SpawnPosition;
            game.RespawnGroundhog(first, left);
            app.Advance(0.5);
            Assert.NotEqual(left, first.SpawnPosition);
            Assert.NotEqual(second.SpawnPosition, first.SpawnPosition);
            Assert.Equal(2, game.UsedGroundhogSpawnPositions.Distinct().Count());
        }

        var (a, b) = (game.AllPlants[0].Transform.Position, game.AllPlants[1].Transform.Position);
        Assert.Same(game.AllPlants[1], game.GetClosestPlant((a + b) / 2));
        Assert.Same(game.AllPlants[0], game.GetClosestPlant(a + new Vector3(0.1f, 0, 0)));
    }

    /// <summary>
    /// The crying cloud carried up into a top corner stays below the corner buttons, in the start's view and at the far end of the
    /// field: it hid under the help button, where a finger that meant the cloud took the button.
    /// </summary>
    [Fact]
    public void TheCarriedCloudStaysClearOfTheCornerButtons()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<RainbowTearsController>()!;
        var cloud = game.Cloud;
        game.SetState(RainbowTearsState.Move);
        foreach (var corner in new[] { new Vector3(-6.5f, 4.6f, 0), new Vector3(6, 4.6f, 0) })
        {
            app.Play(async child => await child.Drag(cloud, corner + Camera.Main!.Transform.Position with { Y = 0, Z = 0 }));
            app.Advance(0.5);
            Assert.Empty(Drawn.UnderCornerButtons([.. cloud.GetAllInChildren<Renderer>()]));
        }
    }

    /// <summary>
    /// The crying cloud is carried to the last plant while the view still glides after a swipe of the sky, and the cloud at the screen's
    /// edge pulls it back: the solver slid towards the plant's place in the field, which the view had meanwhile left (monkey, English,
    /// difficulty 0, seed 3664).
    /// </summary>
    [Fact]
    public void TheSolverWinsWhileTheViewStillGlides()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<RainbowTearsController>()!;
        game.SetState(RainbowTearsState.Console);
        app.Play(async child => await child.Rub(game.Cloud, seconds: 7, reach: new Vector2(1, 0)));
        Assert.True(app.RunUntil(() => game.State == RainbowTearsState.Move, 20));
        var far = game.AllPlants.MaxBy(plant => plant.Transform.Position.X)!;
        foreach (var plant in game.AllPlants.Where(plant => plant != far))
            GrowFully(app, game, plant);
        var camera = Camera.Main!.Transform;
        camera.Position = camera.Position with { X = far.Transform.Position.X - 6.9f };
        game.Cloud.Transform.Position = game.Cloud.Transform.Position with { X = camera.Position.X - 9.9f };
        app.Solve();
    }

    private static void GrowFully(PlayHost app, RainbowTearsController game, RainbowTearsPlant plant)
    {
        game.SetState(RainbowTearsState.Move);
        Assert.True(app.RunUntil(() =>
        {
            plant.TryGrow();
            return plant.IsFullyGrown;
        }, 10));
    }

    private static PlayHost Start(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "RainbowTears", Difficulty = difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        return app;
    }
}
