using Korvani.Common.Gameplay.Figurines;
using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.ZodisJoyRide;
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

    /// <summary>
    /// Zodi's balloon keeps its lane while the game holds input off, as its request how to steer is first said, however the figurine
    /// stands: it flew to the figurine's half meanwhile, which cut the request short. Once input is back, it goes to the half where the
    /// figurine stands.
    /// </summary>
    [Fact]
    public void ZodisBalloonKeepsItsLaneWhileInputIsOffAndThenGoesWhereTheFigurineStands()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide", Language = "en", Difficulty = 0 });
        List<string> seen = [];
        app.Play(async child =>
        {
            var (balloon, tutorial) = (child.The<ZodisBalloon>(), child.The<MinigameTutorial>());
            string Lane() => balloon.IsOnLowerLane ? "lower" : "upper";
            await child.Until(() => !child.IsInputOn && tutorial.CurrentStep == balloon.MovedTutorialStep);
            var figurine = child.Figurine();
            figurine.WaitsForInput = false;
            await figurine.Press(new Vector2(0, 2.5f));
            await child.Wait(1.2f);
            seen.Add($"input {(child.IsInputOn ? "on" : "off")}: {Lane()} lane, " +
                $"{(tutorial.CurrentStep == balloon.MovedTutorialStep ? "still asked" : "done")}");
            await child.UntilInputIsOn();
            await child.Wait(1.5f);
            seen.Add($"input on: {Lane()} lane");
            await figurine.Lift();
        });

        Assert.Equal(["input off: lower lane, still asked", "input on: upper lane"], seen);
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
