using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.FlyingFood;

namespace Korvani.Playtest.Tests.E3;

public sealed class FlyingFoodTests
{
    [Fact]
    public void TheFruitScoresAsItLeavesButFattensOnlyAfterTheMealAndTheMonsterLosesTheFruit()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlyingFood" });
        app.Play(async child =>
        {
            var game = child.The<FlyingFoodController>();
            var score = child.Model<ScoreModel>();
            await Until(child, game);
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(game.PlushHitbox.Position.XY(), distance: 2.4f));
            Assert.Equal(1, score.Score.Value);
            Assert.Equal(0, game.PlushAnimator.GetInteger(FlyingFoodController.Fattness));
            await child.Until(() => game.PlushAnimator.GetInteger(FlyingFoodController.Fattness) == 1);

            await Until(child, game);
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(game.ChaosMonsterAnimator.Transform.Position.XY() + new Vector2(0, 1),
                distance: 2.4f));
            await child.Until(() => game.ChaosMonsterAnimator.GetState().Is(FlyingFoodController.PositiveReaction));
            await Until(child, game);
            Assert.Equal(1, score.Score.Value);
        });
    }

    /// <summary>
    /// The fruit goes into the bowl that Mumble holds in front of its tummy, never at its face: a shot at its face misses, one at the
    /// bowl feeds it.
    /// </summary>
    [Fact]
    public void MumbleIsFedInItsBowlAndAShotAtItsFaceMisses()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlyingFood" });
        app.Play(async child =>
        {
            var game = child.The<FlyingFoodController>();
            var score = child.Model<ScoreModel>();
            Assert.Equal("Bowl", game.PlushHitbox.SceneObject.Name);
            await Until(child, game);
            var bowl = game.PlushHitbox.Position.XY();
            Assert.InRange(bowl.Y - game.PlushContainer.Position.Y, 0.8f, 1.6f);
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(bowl + new Vector2(0, 1.3f), distance: 2.4f));
            await Until(child, game);
            Assert.Equal(0, score.Score.Value);
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(game.PlushHitbox.Position.XY(), distance: 2.4f));
            Assert.Equal(1, score.Score.Value);
        });
    }

    /// <summary>
    /// Asked for by the help, the tutorial says the task again while the pen pulls the pouch back: the child's touch away from the
    /// slingshot ends the pull at once, the pouch lies at rest as the child lets go, and the child's own pull then shoots.
    /// </summary>
    [Fact]
    public void ATouchWhileTheHelpShowsThePullPutsThePouchBackAndThenShoots()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlyingFood", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FlyingFoodController>();
            var tutorial = child.The<MinigameTutorial>();
            var pouch = game.Slingshot.Pouch[0];
            var rest = pouch.Position;
            await child.Until(() => tutorial.CurrentStep == game.SlingShotReleasedStep && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn && pouch.Position == rest);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => Vector3.Distance(pouch.Position, rest) > 1);
            await child.Tap(new Vector3(0, 3, 0));
            Assert.Equal(rest, pouch.Position);
            await child.Drag(game.Slingshot, game.Slingshot.PullToHit(game.PlushHitbox.Position.XY(), distance: 2.4f));
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        });
    }

    private static async Task Until(Child child, FlyingFoodController game)
    {
        await child.Until(() => game.CanPull);
        await child.UntilInputIsOn();
    }
}
