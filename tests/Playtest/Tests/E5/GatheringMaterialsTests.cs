using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.GatheringMaterials;
using Group = Korvani.Episodes.E5.GatheringMaterials.GatheringMaterialsSpawnConstellationGroup;

namespace Korvani.Playtest.Tests.E5;

public sealed class GatheringMaterialsTests
{
    /// <summary>A draw that lands exactly on a group's share takes that group; past every share, the last group is taken.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0.51f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(0.9f, 2)]
    [InlineData(1.5f, 2)]
    public void AWeightedDrawTakesTheFirstGroupWhoseShareItReaches(float draw, int chosen)
    {
        Group[] groups = [new(0.5f, []), new(0.25f, []), new(0.25f, [])];
        Assert.Same(groups[chosen], GatheringMaterialsPickupsController.GetRandomWeighted(groups, draw));
    }

    /// <summary>Too few landscapes, or too few tiles with only an obstacle, could leave nothing free to come
    /// next: refused at once.</summary>
    [Fact]
    public void AStripWithTooFewTilesToComeNextIsRefused()
    {
        using var host = new TestHost();
        var most = GatheringMaterialsController.MostTilesInStrip(20, GatheringMaterialsScene.EnvironmentWidth);
        var landscapes = Enumerable.Range(0, most).Select(index => new SceneObject($"Land {index}")).ToArray();
        var environment = new GatheringMaterialsEnvironment
        {
            MovingTiles = new SceneObject("Strip").Add(new MovingTiles()), StartEnvironment = new SceneObject("Start"),
            Environments = landscapes, EndEnvironment = new SceneObject("End"),
        };
        environment.CheckTiles(most);
        environment.Environments = [.. landscapes.Skip(1), landscapes[1]];
        Assert.Throws<InvalidOperationException>(() => environment.CheckTiles(most));
    }

    /// <summary>
    /// Left alone, Tinky runs into obstacles: every bump says its line and the hint comes once after three bumps without the top of a
    /// jump between; materials that scroll away come again on later tiles, and a gathered one never does.
    /// </summary>
    [Fact]
    public void AnUngatheredMaterialComesAgainAndThreeBumpsInARowBringTheHintOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var pickups = child.The<GatheringMaterialsPickupsController>();
            var skater = child.The<GatheringMaterialsCharacter>();
            var voicelines = child.The<GatheringMaterialsVoicelines>();
            skater.OnHit.Invoke();
            skater.OnHit.Invoke();
            skater.OnReachedJumpPeak.Invoke();
            skater.OnHit.Invoke();
            skater.OnHit.Invoke();
            Assert.False(voicelines.HasPlayedObstacleHint);
            var gathered = pickups.Pickups[0];
            gathered.PickUp();
            Assert.DoesNotContain(gathered, pickups.AvailablePickups);

            await child.Until(() => pickups.Pickups.Any(pickup => pickup.SceneObject.ActiveInHierarchy));
            var shown = pickups.Pickups.First(pickup => pickup.SceneObject.ActiveInHierarchy);
            Assert.DoesNotContain(shown, pickups.AvailablePickups);
            await child.Until(() => !shown.SceneObject.ActiveInHierarchy);
            Assert.Contains(shown, pickups.AvailablePickups);

            await child.Until(() => voicelines.HasPlayedObstacleHint);
            await child.Wait(20);
            Assert.False(gathered.SceneObject.ActiveInHierarchy);
            Assert.Equal(1, pickups.NumPickedUp.Value);
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Single(said, key => key == "E5.GatheringMaterialsLines.ObstacleHint");
        Assert.True(said.Count(key => key == "E5.GatheringMaterialsLines.Whoops") >= 1);
    }

    /// <summary>The tiles and landscapes of the run come from the game's seeded stream, so that a run found wanting
    /// plays again by its seed.</summary>
    [Fact]
    public void TheSameSeedBringsTheSameRun()
    {
        Assert.Equal(Run(), Run());

        static List<string> Run()
        {
            var names = new List<string>();
            using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
            app.Play(child =>
            {
                child.The<MinigameTutorial>().SkipTutorial();
                var (pickups, landscapes) = (child.The<GatheringMaterialsPickupsController>(), child.The<GatheringMaterialsEnvironment>());
                for (var tile = 0; tile < 12; tile++)
                    names.Add($"{pickups.GetNextTile()?.Name} / {landscapes.GetNextTile().Name}");
                return Task.CompletedTask;
            });
            return names;
        }
    }

    /// <summary>While every material still to be gathered hangs on a tile of the screen, only tiles with just an
    /// obstacle can come next.</summary>
    [Fact]
    public void WithNoMaterialLeftToHangOnlyObstaclesCome()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var pickups = child.The<GatheringMaterialsPickupsController>();
            foreach (var pickup in pickups.Pickups.Skip(1).ToList())
                pickup.PickUp();
            await child.Until(() => pickups.AvailablePickups.Count == 0);
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(pickups.ObstacleOnlyGroup, pickups.SelectSpawnConstellationGroup()));
        });
    }

    /// <summary>
    /// On the way down from a plain jump another jump is allowed; while bumped, none. With all materials gathered the run comes to the end,
    /// Tinky glides to a stop with the end of the landscape at the edge of the screen, and only then is the game won.
    /// </summary>
    [Fact]
    public void JumpsAreRefusedWhileBumpedAndTheRunEndsAtTheLastTile()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var skater = child.The<GatheringMaterialsCharacter>();
            var game = child.The<GatheringMaterialsController>();
            var jumps = 0;
            skater.OnJump.AddListener(() => jumps++);
            await child.Until(() => skater.IsSkating && child.IsInputOn);
            await child.Tap(new Vector2(2, 1.5f));
            Assert.False(skater.IsOnGround);
            await child.Until(() => skater.IsOnGround && skater.Height > 0.5f);
            await child.Tap(new Vector2(2, 1.5f));
            Assert.Equal(2, jumps);

            await child.Until(() => skater.Height == 0);
            skater.OnTriggerEnter(child.All<GatheringMaterialsObstacle>().First().Get<Collider>()!);
            Assert.True(skater.IsHit);
            await child.Tap(new Vector2(2, 1.5f));
            Assert.Equal(2, jumps);

            foreach (var pickup in game.Pickups.Pickups.ToList())
                pickup.PickUp();
            Assert.True(game.IsStopping);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            var end = game.Environment.EndEnvironment.Transform.Position.X + GatheringMaterialsScene.EnvironmentWidth / 2;
            Assert.InRange(end - Camera.Main!.VisibleArea.XMax, -0.05f, 0.05f);
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.True(said.IndexOf("E5.GatheringMaterialsLines.LastMaterial") < said.IndexOf("E5.GatheringMaterialsLines.Thanks"));
    }

    /// <summary>
    /// The sparks under the board are the skating's: none while Tinky stands at the start and greets the child, sparks all along the
    /// ride, and none once Tinky has glided to a stop at the cart.
    /// </summary>
    [Fact]
    public void TheBoardSparksOnlyWhileTinkySkates()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var skater = child.The<GatheringMaterialsCharacter>();
            var sparks = skater.ParticleSystem!;
            var game = child.The<GatheringMaterialsController>();
            await child.Wait(1.5f);
            seen.Add($"skating {skater.IsSkating}, sparks at the start {sparks.ParticleCount}");
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => skater.IsSkating);
            await child.Wait(1);
            seen.Add($"sparks while skating {sparks.ParticleCount > 0}");
            foreach (var pickup in game.Pickups.Pickups.ToList())
                pickup.PickUp();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            await child.Wait(1.5f);
            seen.Add($"sparks once stopped {sparks.ParticleCount}");
        });

        Assert.Equal(["skating False, sparks at the start 0", "sparks while skating True", "sparks once stopped 0"], seen);
    }

    /// <summary>
    /// A child who jumps before the run stops at the first rock is ahead of the demonstration of the tap: it is left out, and Tinky's
    /// praise that goes on to the things in the air is heard alone, with no call to tap under it nor the tap's hint shown.
    /// </summary>
    [Fact]
    public void AJumpBeforeTheFirstRockIsPraisedAlone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringMaterials" });
        using var together = new LinesAtOnce(app);
        app.Play(async child =>
        {
            var (tutorial, skater) = (child.The<MinigameTutorial>(), child.The<GatheringMaterialsCharacter>());
            await child.Until(() => skater.IsSkating && child.IsInputOn);
            await child.Tap(new Vector2(2, 1.5f));
            await child.Until(() => !tutorial.IsTutorialActive);
            await child.Wait(0.5f);
            Assert.Null(Scenes.FindByName("Tap here"));
            await child.Wait(5);
        });

        Assert.Empty(together.Heard);
        Assert.Contains(app.Journal.Lines, line => line.Key == "E5.GatheringMaterialsLines.JumpForThings");
    }

    /// <summary>The last material has its line whatever the number of materials, and the win does not wait for a
    /// line that never comes.</summary>
    [Fact]
    public void ARunOfFewerMaterialsSaysTheLastLineAndIsWon()
    {
        var run = new GatheringMaterialsScene { Name = "FewMaterials", Materials = ["yarn", "ribbon", "feather"] };
        using var app = new PlayHost()
            .Start(new AppOptions { Catalog = new Catalog([new OneGame(run)]), Scene = run.Name, Difficulty = 0 });
        app.Solve();

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Single(said, key => key == "E5.GatheringMaterialsLines.LastMaterial");
        Assert.True(said.IndexOf("E5.GatheringMaterialsLines.LastMaterial") < said.IndexOf("E5.GatheringMaterialsLines.Thanks"));
    }
}
