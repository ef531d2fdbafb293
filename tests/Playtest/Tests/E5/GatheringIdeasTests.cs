using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.GatheringIdeas;
using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Playtest.Tests.E5;

public sealed class GatheringIdeasTests
{
    [Fact]
    public void SpaceHasAPlaceForEveryIdeaAndObstacleAndTooFewPlacesAreRefusedAtStart()
    {
        Assert.True(GatheringIdeasScene.SpawnPlaces.Count >= 19, $"{GatheringIdeasScene.SpawnPlaces.Count} spawn points");
        GatheringIdeasController.CheckSpawnPoints(GatheringIdeasScene.SpawnPlaces.Count);
        var refused = Assert.Throws<InvalidOperationException>(() => GatheringIdeasController.CheckSpawnPoints(18));
        Assert.Contains("19", refused.Message);
        Assert.All(GatheringIdeasScene.SpawnPlaces, place => Assert.InRange(place.X, GatheringIdeasScene.PlayAreaMin.X, GatheringIdeasScene.PlayAreaMax.X));
    }

    /// <summary>No rock, chaos monster or idea peeks out from under the corner buttons in the first view, whatever places a run deals.</summary>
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
}
