using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E3.Balloons;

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
            using var listening = game.OnPlayDragHelp.Subscribe(_ => helps++);
            var balloons = child.The<BalloonGroup>();
            await child.Until(() => balloons.Animator.Enabled == false);
            await child.UntilInputIsOn();
            for (var miss = 0; miss < 4; miss++)
            {
                var balloon = balloons.GetActiveBalloons().First(each => child.CanReach(each));
                var dropped = new Vector2(-4 + miss, -3.5f);
                await child.Drag(balloon, dropped);
                await child.Wait(0.1f);
                Assert.True(Vector2.Distance(dropped, balloon.Transform.Position.XY()) < 1, "The balloon went back instead of floating on.");
            }
        });

        Assert.Equal(1, helps);
        Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
    }
}
