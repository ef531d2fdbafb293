using Korvani.App;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Playtest.Tests;

/// <summary>A child copies what a friendly character does on a bike or a board: a helmet on, and on a bike both hands on the handlebars.</summary>
public sealed class RidingTests
{
    private static readonly HashSet<string> Rides = ["bicycle", "kick-scooter", "skateboard", "Skateboard"];

    [Theory]
    [InlineData("CleanUpJoyride")]
    [InlineData("GatheringMaterials")]
    public void EveryRiderWearsACycleHelmet(string scene)
    {
        using var app = Start(scene);
        var riders = Scenes.FindAll<SpriteRenderer>()
            .Where(picture => picture.Sprite?.Name is { } name && Rides.Contains(name))
            .SelectMany(ride => ride.Transform.Parent!.SceneObject.GetAllInChildren<Puppet>(includeInactive: true))
            .ToList();

        Assert.NotEmpty(riders);
        Assert.All(riders, rider => Assert.Equal(Hat.CycleHelmet, rider.Skin.Hat));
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

    private static PlayHost Start(string scene)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()?.SkipTutorial();
        app.Advance(1);
        return app;
    }
}
