using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.ZodisJoyRide;

namespace Korvani.Playtest.Tests.E3;

public sealed class ZodisJoyRideTests
{
    [Fact]
    public void OneHeldFingerSteersLiftingItKeepsTheLaneAndPuttingItBackOnTheOtherHalfMovesIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var balloon = child.The<ZodisBalloon>();
            await child.UntilInputIsOn();
            await child.Tap(new Vector2(0, 2.5f));
            await child.Wait(1.5f);
            Assert.True(balloon.IsOnLowerLane);

            await child.Press(new Vector2(0, 2.5f));
            await child.Until(() => !balloon.IsOnLowerLane);
            await child.Lift();
            await child.Wait(1.5f);
            Assert.False(balloon.IsOnLowerLane);

            await child.Press(new Vector2(0, -3));
            await child.Until(() => balloon.IsOnLowerLane);
            await child.Lift();
        });
    }

    [Fact]
    public void TheEndOfTheRideBeforeTheLastRoundChangesNothing()
    {
        using var app = new PlayHost { ToleratedErrors = ["Attempted to end game before last round..."] }.Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            await child.Wait(0.5f);
            child.The<ZodisJoyRideController>().EndGame();
            await child.Wait(0.5f);
            Assert.Equal(0, child.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void TheEndOfTheRideWinsAlsoWhenTheDifficultyRoseAfterItCameIntoView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ZodisJoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (game, score) = (child.The<ZodisJoyRideController>(), child.Model<ScoreModel>());
            game.MinimumPlayTime = 0;
            score.ChangeDifficulty(0);
            score.IncreaseScore(score.MaxScore - 1);
            await child.Wait(0.5f);
            score.ChangeDifficulty(1);
            Assert.False(score.IsLastRound);
            game.EndGame();
            await child.Wait(0.5f);
            Assert.True(score.HasWon, "The ride ended without the win.");
        });
    }
}
