using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.Services.UserGeneratedContent.UserContentApplier;
using Korvani.Episodes.E5.BuildingRocket;
using Korvani.Episodes.E5.GatheringIdeas;
using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Playtest.Tests.E5;

public sealed class GatheringIdeasTests
{
    // The orders at which the sights of space and their glow are drawn, behind everything else but space itself.
    private const int Sight = -8;
    private const int Glow = -9;

    [Fact]
    public void SpaceHasAPlaceForEveryIdeaAndObstacleAndTooFewPlacesAreRefusedAtStart()
    {
        Assert.True(GatheringIdeasScene.SpawnPlaces.Count >= 19, $"{GatheringIdeasScene.SpawnPlaces.Count} spawn points");
        GatheringIdeasController.CheckSpawnPoints(GatheringIdeasScene.SpawnPlaces.Count);
        var refused = Assert.Throws<InvalidOperationException>(() => GatheringIdeasController.CheckSpawnPoints(18));
        Assert.Contains("19", refused.Message);
        Assert.All(GatheringIdeasScene.SpawnPlaces, place =>
            Assert.InRange(place.X, GatheringIdeasScene.PlayAreaMin.X, GatheringIdeasScene.PlayAreaMax.X));
    }

    /// <summary>The ship is the rocket that the child built in the workshop, part for part; one who built none flies its first.</summary>
    [Fact]
    public void TheShipIsTheRocketThatTheChildBuilt()
    {
        var services = new HostServices();
        using (var before = new PlayHost(services).Start(new AppOptions { Scene = "GatheringIdeas" }))
        {
            before.Advance(1);
            Assert.All(Ship(), part => Assert.Equal("00", part.Label));
        }

        using (var workshop = new PlayHost(services).Start(new AppOptions { Scene = "BuildingRocket" }))
            workshop.Solve();
        using var app = new PlayHost(services).Start(new AppOptions { Scene = "GatheringIdeas" });
        app.Play(async child =>
        {
            await child.Wait(1);
            var content = child.The<UserContentService>();
            var kept = content.GetMiniGameMetaData(new BuildingRocketScene().Config);
            var built = Assert.Single(content.LoadData<Dictionary<string, string>>(kept));
            Assert.NotEqual(["00", "00", "00"], built.Values);
            Assert.Equal(built, Ship().ToDictionary(part => part.Category, part => part.Label));
            Assert.All(Ship(), part => Assert.NotNull(part.Require<SpriteRenderer>().Sprite));
        });
    }

    /// <summary>No rock, chaos monster or idea peeks out from under the corner buttons in the first view, whatever
    /// places a run deals.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingInSpaceLiesUnderTheCornerButtonsAtFirst(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "GatheringIdeas" });
        app.Advance(2);
        var things = Scenes.FindAll<GatheringIdeasObstacle>().Select(static thing => thing.SceneObject)
            .Concat(Scenes.FindAll<Pickup>().Select(static idea => idea.SceneObject));

        Assert.Empty(Drawn.UnderCornerButtons([.. things.SelectMany(static thing => thing.GetAllInChildren<Renderer>())]));
    }

    /// <summary>
    /// No rock, chaos monster or idea is cut by the sides or the bottom of the first view, whatever places a run deals: the ideas of the
    /// lowest row stood half out of the picture at its bottom while the child was first told what to do.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingInSpaceIsCutByTheEdgesOfTheFirstView(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "GatheringIdeas" });
        app.Advance(2);
        var camera = Camera.Main!;
        var view = Rect.FromCenter(camera.Transform.Position.XY(),
            new Vector2(2 * camera.OrthographicSize * camera.Aspect, 2 * camera.OrthographicSize));
        var things = Scenes.FindAll<GatheringIdeasObstacle>().Select(static thing => thing.SceneObject)
            .Concat(Scenes.FindAll<Pickup>().Select(static idea => idea.SceneObject));
        var cut = things.Select(static thing => (thing.Name, Drawn: Drawn.Around(thing.Transform)))
            .Where(seen => seen.Drawn.Min.X < view.XMax && seen.Drawn.Max.X > view.X && seen.Drawn.Min.Y < view.YMax
                && seen.Drawn.Max.Y > view.Y)
            .Where(seen => seen.Drawn.Min.X < view.X || seen.Drawn.Max.X > view.XMax || seen.Drawn.Min.Y < view.Y)
            .Select(seen => $"{seen.Name} from {seen.Drawn.Min.XY()} to {seen.Drawn.Max.XY()} in a view from {view.Min} to {view.Max}");

        Assert.Empty(cut);
    }

    /// <summary>
    /// Where the view comes to rest in a play, no planet, moon or other sight of space lies under the corner buttons: the satellite stood
    /// under the help where the ship had flown to the bottom left of space, and a moon, a comet and the sparkles under the others.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoSightOfSpaceRestsUnderTheCornerButtons(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "GatheringIdeas", Language = "en" });
        var camera = Camera.Main!;
        var (was, still, looks) = (Vector3.Zero, 0, 0);
        var under = new SortedSet<string>();
        app.AfterFrame = () =>
        {
            var at = camera.Transform.Position;
            still = at == was ? still + 1 : 0;
            was = at;
            if (still != 10)
                return;

            looks++;
            var space = Scenes.Active.FindAll<SpriteRenderer>()
                .Where(static picture => picture.IsActiveAndEnabled && picture.SortingOrder is Sight or Glow);
            foreach (var picture in space)
                foreach (var button in Drawn.UnderCornerButtons([picture]))
                    under.Add($"{picture.SceneObject.Name} ({picture.Sprite?.Name}) at {picture.Transform.Position.XY()} under {button} " +
                        $"seen from {at.XY()}");
        };
        app.Solve();

        Assert.True(looks > 3, $"The ship came to rest {looks} times.");
        Assert.True(under.Count == 0, string.Join("\n", under));
    }

    [Fact]
    public void TheShipBrakesOntoItsTargetAndTheLastIdeaWinsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringIdeas" });
        var (game, tutorial) = (Scenes.Active.FindAll<GatheringIdeasController>()[0], Scenes.Active.FindAll<MinigameTutorial>()[0]);
        tutorial.SkipTutorial();
        Assert.True(app.RunUntil(() => !tutorial.IsTutorialActive, 10));
        Assert.Equal(12, game.Pickups.Count);
        Assert.Equal(12, game.Pickups.Distinct().Count());

        // The finger's control would set the throttle back every frame; the test steers instead.
        game.SpaceshipControl.Enabled = false;
        var ship = game.Spaceship;
        var goal = ship.Transform.Position + new Vector3(0, -2.5f, 0);
        ship.SetTarget(goal);
        ship.SetThrottle(true);
        app.Advance(4);
        Assert.True(Vector3.Distance(ship.Transform.Position, goal) < 0.05f, $"{ship.Transform.Position} for {goal}");
        Assert.True(ship.Speed < 0.5f);
        ship.SetThrottle(false);

        var wins = 0;
        game.OnGameFinished.AddSynchronousSubscriber(() => wins++);
        var pickups = game.Pickups.ToList();
        foreach (var pickup in pickups)
            ship.PickupComponent.Pickup(pickup);
        ship.PickupComponent.Pickup(pickups[^1]);
        Assert.True(app.RunUntil(() => app.Model<ScoreModel>().HasWon, 20));
        Assert.Equal((1, 12), (wins, game.NumPickedUp.Value));
    }

    [Fact]
    public void TheArrowSitsHalfwayToANearIdeaAndAFixedWayTowardsAFarOne()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GatheringIdeas" });
        var help = Scenes.Active.FindAll<GatheringIdeasHelp>()[0];
        Assert.Equal(new Vector2(3, 0), help.ArrowPlace(Vector2.Zero, new Vector2(6, 0)).Position);
        var (far, degrees) = help.ArrowPlace(Vector2.Zero, new Vector2(0, 30));
        Assert.Equal(new Vector2(0, help.ArrowDistance), far);
        Assert.Equal(0, degrees, 3);
    }

    private static SpriteResolver[] Ship() => Scenes.Find<UserContentSpriteResolverApplier>()!.Resolvers;
}
