using Korvani.App;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Playtest.Tests;

/// <summary>
/// A child copies what a friendly character does on a bike or a board: a helmet on, and on a bike both hands on the handlebars; and
/// in a boat, a life jacket.
/// </summary>
public sealed class RidingTests
{
    private static readonly HashSet<string> Rides = ["bicycle", "kick-scooter", "skateboard", "Skateboard"];
    private static readonly HashSet<string> Boats = ["Boat", "PaddleBoat", "Hull"];

    [Theory]
    [InlineData("CleanUpJoyride")]
    [InlineData("GatheringMaterials")]
    public void EveryRiderWearsACycleHelmet(string scene)
    {
        using var app = Start(scene);
        var riders = Aboard(Rides);

        Assert.NotEmpty(riders);
        Assert.All(riders, rider => Assert.Equal(Hat.CycleHelmet, rider.Skin.Hat));
    }

    [Theory]
    [InlineData("PaddleRide")]
    [InlineData("RiverRideForest")]
    [InlineData("BoatRide")]
    [InlineData("BoatRideRedux")]
    public void EveryoneInABoatWearsALifeJacket(string scene)
    {
        using var app = Start(scene);
        var crew = Aboard(Boats);

        Assert.NotEmpty(crew);
        Assert.All(crew, sailor => Assert.Equal(Clothes.LifeJacket, sailor.Skin.Clothes));

        // It stands out from its wearer: on Leo's golden fur the usual orange looked like part of his body.
        var unseen = crew.Where(static sailor => Boating.Distance(Boating.LifeJacketColor(sailor.Skin.Color), sailor.Skin.Color) < 60)
            .Select(static sailor => sailor.SceneObject.Name).ToList();
        Assert.Empty(unseen);
    }

    [Fact]
    public void TheRangersHandIsOnTheHandlebarWhileSheTalksAndRides()
    {
        using var app = Start("CleanUpJoyride");
        var bike = Scenes.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "bicycle");
        var asa = bike.Transform.Parent!.SceneObject.GetInChildren<Puppet>()!;
        var size = bike.LocalBounds.Size * new Vector2(MathF.Abs(bike.Transform.LossyScale.X), bike.Transform.LossyScale.Y);

        // The bike faces its way, to the right: the grips stand a little ahead of its middle and a fifth of its height above it.
        for (var moment = 0; moment < 12; moment++)
        {
            app.Advance(0.5);
            var hand = asa.LeftHand.Position - bike.Transform.Position;
            Assert.InRange(hand.X / size.X, 0.02f, 0.3f);
            Assert.InRange(hand.Y / size.Y, 0.08f, 0.32f);
        }
    }

    /// <summary>The puppets that sit beside these pictures of a ride, under the same parent.</summary>
    private static List<Puppet> Aboard(HashSet<string> rides) => Scenes.FindAll<SpriteRenderer>()
        .Where(picture => picture.Sprite?.Name is { } name && rides.Contains(name))
        .SelectMany(ride => ride.Transform.Parent!.SceneObject.GetAllInChildren<Puppet>(includeInactive: true))
        .Distinct()
        .ToList();

    private static PlayHost Start(string scene)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()?.SkipTutorial();
        app.Advance(1);
        return app;
    }
}
