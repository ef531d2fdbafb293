using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.GrowingPlants;

namespace Korvani.Playtest.Tests.E6;

public sealed class GrowingPlantsTests
{
    [Fact]
    public void FourDropsOfOneCloudGrowAPlantOneStageAndACloudThatLeavesTakesItsCountAlong()
    {
        using var app = Start();
        var (plant, clouds) = (Scenes.Find<PlantBehaviour>()!, Clouds());
        var hittable = plant.Get<HittableBehaviour>()!;
        Rain(hittable, clouds[0], 2);
        Rain(hittable, clouds[1], 2);
        Assert.Equal(0, plant.Stage);
        Rain(hittable, clouds[0], 2);
        Assert.Equal(1, plant.Stage);

        Rain(hittable, clouds[1], 1);
        clouds[1].Deactivate();
        Rain(hittable, clouds[1], 3);
        Assert.Equal(1, plant.Stage);
        Rain(hittable, clouds[1], 1);
        Assert.Equal(2, plant.Stage);
    }

    [Fact]
    public void FiveMissesInARowBringThePenAndAHintButARainOnAPlantStartsTheCountAgain()
    {
        using var app = Start();
        var clouds = Clouds();
        var land = Scenes.Active.FindAll<HittableBehaviour>().First(hit => hit.SceneObject.Tag == GrowingPlantsGameFlowController.Land);
        var plant = Scenes.Find<PlantBehaviour>()!.Get<HittableBehaviour>()!;
        var pen = Scenes.Find<StylusFollowObjectHelp>()!;

        for (var miss = 0; miss < 4; miss++)
            Rain(land, clouds[miss], 4);
        Rain(plant, clouds[4], 4);
        for (var miss = 0; miss < 4; miss++)
            Rain(land, clouds[miss], 4);
        app.Advance(0.5);
        Assert.False(pen.StylusTransform.SceneObject.ActiveInHierarchy);

        Rain(land, clouds[5], 4);
        app.Advance(0.5);
        Assert.True(pen.StylusTransform.SceneObject.ActiveInHierarchy);
        Assert.Contains(app.Journal.Lines, line => line.Key.Contains("E6.GrowingPlantsLines.Missed", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHelpsPenLeavesWithItsCloudWhenTheCloudDriftsOffUntapped()
    {
        using var app = Start();
        var help = Scenes.Find<GrowingPlantsHelpController>()!;
        var pen = Scenes.Find<StylusFollowObjectHelp>()!;
        help.PlayPenAnimation();
        app.Advance(0.5);
        Assert.True(pen.StylusTransform.SceneObject.ActiveInHierarchy);

        pen.ObjectToFollow!.Get<CloudBehaviour>()!.Deactivate();
        app.Advance(0.5);
        Assert.False(pen.StylusTransform.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ANewCloudComesFromASideThatHasOneFreeUntilEveryCloudIsInTheSky()
    {
        using var app = Start();
        var pool = Scenes.Find<CloudPoolingController>()!;
        var clouds = Clouds();
        pool.CloudsCount = new Vector2Int(3, clouds.Count + 2);
        for (var call = 0; call < clouds.Count + 2; call++)
            Assert.NotNull(pool.NextCloud());

        Assert.Equal(clouds.Count, pool.ActiveClouds.Distinct().Count());

        // Every cloud is in the sky, so the one that leaves is the only one free, and comes straight back.
        var leaving = pool.ActiveClouds[0];
        leaving.Deactivate();
        Assert.Contains(leaving, pool.ActiveClouds);
        Assert.True(pool.ActiveClouds.All(cloud => cloud.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheLastPlantWinsAfterItsLineAndTheOutroWhateverTheHelpDoesMeanwhile()
    {
        using var app = Start();
        var score = app.Model<ScoreModel>();
        var plants = Scenes.Active.FindAll<PlantBehaviour>();
        var help = Scenes.Find<GrowingPlantsHelpController>()!;
        var outros = 0;
        foreach (var outro in Scenes.Active.FindAll<TimelineDirector>()
            .Where(static director => director.Name.StartsWith("Outro", StringComparison.Ordinal)))
            outro.Played += _ => outros++;
        for (var stage = 0; stage < PlantBehaviour.MaxState; stage++)
            plants[0].NextStage();
        Assert.Equal(1, score.Score.Value);

        for (var stage = 0; stage < PlantBehaviour.MaxState + 2; stage++)
            plants[1].NextStage();
        help.PlayPenAnimation();
        Assert.Equal(1, score.Score.Value);
        for (var second = 0; second < 6; second++)
        {
            app.Advance(1);
            help.PlayPenAnimation();
        }

        app.Advance(6);
        Assert.True(score.HasWon);
        Assert.Equal(1, outros);
    }

    /// <summary>
    /// What Asa says as the game is won is true of the garden: on the easiest level two of the three plants win it, and she said "All
    /// the plants have grown." beside the one still small; with every plant grown she says so.
    /// </summary>
    [Theory]
    [InlineData(0, "E6.GrowingPlantsLines.EndSomeGrown@Asa")]
    [InlineData(1, "E6.GrowingPlantsLines.End@Asa")]
    public void TheWinsWordsAreTrueOfTheGarden(int difficulty, string said)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GrowingPlants", Difficulty = difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        var score = app.Model<ScoreModel>();
        foreach (var plant in Scenes.Active.FindAll<PlantBehaviour>().Take(score.MaxScore))
        {
            for (var stage = 0; stage < PlantBehaviour.MaxState; stage++)
                plant.NextStage();
        }

        Assert.True(app.RunUntil(() => score.HasWon, 30));
        var ends = app.Journal.Lines.Where(static line => line.Key.StartsWith("E6.GrowingPlantsLines.End", StringComparison.Ordinal));
        Assert.Equal([said], ends.Select(static line => line.Key));
    }

    /// <summary>
    /// Played by the solver, with seeds that bring two plants to bloom close together, what the game says is heard whole: a plant
    /// that grew cut off the line of one just grown, the tutorial's "Water all the plants until they are fully grown!" and the outro's
    /// "All the plants have grown. Thank you for the rain!". A plant's line now waits its turn, and the outro follows the plants'.
    /// </summary>
    [Theory]
    [InlineData("en", 3)]
    [InlineData("en", 4)]
    [InlineData("de", 2)]
    [InlineData("de", 5)]
    public void APlantThatGrowsWaitsForWhatIsBeingSaid(string language, int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed })
            .Start(new AppOptions { Scene = "GrowingPlants", Language = language });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.Empty(cuts.Cuts.Where(static cut => !cut.AsTheChildTouched).Select(static cut => cut.ToString()));
    }

    /// <summary>
    /// The help's pen rides on a cloud that is already in sight, and the sky keeps the clouds that it had: the pen brought a cloud
    /// of its own in from the side each time, and so the help played the game's part.
    /// </summary>
    [Fact]
    public void TheHelpsPenRidesACloudInSightAndBringsNoneOfItsOwn()
    {
        using var app = Start();
        var pool = Scenes.Find<CloudPoolingController>()!;
        var help = Scenes.Find<GrowingPlantsHelpController>()!;
        var pen = Scenes.Find<StylusFollowObjectHelp>()!;
        app.Advance(6);
        for (var ask = 0; ask < 3; ask++)
        {
            List<CloudBehaviour> before = [.. pool.ActiveClouds];
            help.PlayPenAnimation();
            app.Advance(0.2);
            Assert.Equal(before, pool.ActiveClouds);
            var ridden = pen.ObjectToFollow!.Get<CloudBehaviour>()!;
            Assert.Contains(ridden, before);
            Assert.InRange(ridden.Transform.Position.X, Camera.StandardView.XMin, Camera.StandardView.XMax);
            app.Advance(4);
        }
    }

    private static List<CloudBehaviour> Clouds() =>
        [.. Scenes.Find<CloudPoolingController>()!.CloudRoot.GetAllInChildren<CloudBehaviour>(includeInactive: true)];

    private static PlayHost Start()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "GrowingPlants" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        return app;
    }

    /// <summary>So many of the cloud's drops land on the thing, as the physics would report them.</summary>
    private static void Rain(HittableBehaviour on, CloudBehaviour cloud, int drops)
    {
        foreach (var droplet in cloud.Dropplets.GetAllInChildren<DropletBehaviour>(includeInactive: true).Take(drops))
        {
            droplet.SetDropletSprite();
            on.Hit(droplet.Get<Collider>()!);
        }
    }
}
