using Korvani.Common.Gameplay.Figurines;
using Korvani.App;
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.E3.VehicleRace;

namespace Korvani.Playtest.Tests;

/// <summary>The rides that a figurine steers are steered by a finger as well, and a finger that rests is no figurine.</summary>
public sealed class FigurineSteeringTests
{
    [Theory]
    [InlineData("NumberSlide", -2)]
    [InlineData("BoatRide", -2)]
    [InlineData("VehicleRace", 1.5f)]
    public void AFigurineSteersWhereItStandsAndAFingerWhereItLifts(string ride, float height)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = ride });
        List<string> seen = [];
        app.Play(async child =>
        {
            var (maySteer, lane) = Steering(child);
            await child.Until(maySteer);
            await child.Press(new Vector2(-5, height));
            await child.Wait(2);
            seen.Add($"finger resting: {lane()}");
            await child.Lift();
            await child.Wait(0.2f);
            seen.Add($"finger lifted: {lane()}");

            await child.Until(maySteer);
            var figurine = child.Figurine();
            await figurine.Press(new Vector2(5, height));
            await child.Wait(0.2f);
            seen.Add($"figurine standing: {lane()}");
            await figurine.Lift();
        });

        Assert.Equal(["finger resting: Middle", "finger lifted: Left", "figurine standing: Right"], seen);
    }

    private static (Func<bool> MaySteer, Func<Position> Lane) Steering(Child child)
    {
        if (child.Find<VehicleRaceBehaviour>() is { } race)
        {
            var input = child.The<FigurineInput>();
            return (() => input.AllowInput, () => race.CurrentLane);
        }

        var game = child.Model<NumberSlideModel>();
        return (() => game.AllowsInput, () => game.CurrentLane.Value);
    }
}
