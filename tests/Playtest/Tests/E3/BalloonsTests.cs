/*
 * Drags balloons in the running Balloons scene and checks what becomes of them after a miss and
 * after a burst. Both tests wait until the group's animator is off and input is on before the
 * first drag, and choose only balloons that the child can reach.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Tests.E3;

public sealed class BalloonsTests
{
    [Fact]
    public void ABalloonLetGoInTheAirFloatsOnFromThereAndEveryThirdMissBringsTheHelp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Balloons" });
        var helps = 0;
        app.Play(async child =>
        {
            var game = child.The<BalloonsGame>();
            // Counts the requests for help while the play runs; the count is read after the play
            // has ended.
            using var listening = game.OnPlayDragHelp.Subscribe(_ => helps++);
            var balloons = child.The<BalloonGroup>();
            await child.Until(() => balloons.Animator.Enabled == false);
            await child.UntilInputIsOn();
            // Four misses, dropped at x = -4, -3, -2 and -1: the third brings the help and the
            // fourth starts a new count, so one help is expected in all.
            for (var miss = 0; miss < 4; miss++)
            {
                var balloon = balloons.GetActiveBalloons().First(each => child.CanReach(each));
                var dropped = new Vector2(-4 + miss, -3.5f);
                await child.Drag(balloon, dropped);
                // The check comes 0.1 s after the drop, when a floating balloon is still within
                // one unit of that spot.
                await child.Wait(0.1f);
                Assert.True(Vector2.Distance(dropped, balloon.Transform.Position.XY()) < 1,
                    "The balloon went back instead of floating on.");
            }
        });

        Assert.Equal(1, helps);
        Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
    }

    [Fact]
    public void ABalloonTakenWhileAPlainOneBurstsIsNotLost()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Balloons" });
        app.Play(async child =>
        {
            var balloons = child.The<BalloonGroup>();
            await child.Until(() => balloons.Animator.Enabled == false);
            await child.UntilInputIsOn();
            var dovu = child.The<SimpleDraggableTargetView>();
            // A plain balloon is one without colour data.
            var plain = balloons.GetActiveBalloons().First(each => each.BalloonColorData is null && child.CanReach(each));
            await child.Drag(plain, dovu);
            var coloured = balloons.GetActiveBalloons().First(each => each.BalloonColorData is not null && child.CanReach(each));
            // No wait stands between the two drags, so that the coloured balloon is taken while
            // the plain one is still bursting.
            await child.Drag(coloured, new Vector2(-4, -3.5f));
            await child.Wait(3);
            Assert.True(coloured.SceneObject.ActiveInHierarchy && coloured.IsActive, "The balloon taken during the burst vanished.");
            Assert.True(plain.SceneObject.ActiveInHierarchy, "The plain balloon did not come back.");
        });
    }
}
