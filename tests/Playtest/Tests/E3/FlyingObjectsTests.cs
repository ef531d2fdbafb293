/*
 * Shoots at things in the FlyingObjects scene with the slingshot and checks what counts as a
 * catch, a wrong hit or a plain miss. Both tests fire through Shoot, which waits until a pull is
 * possible, and then read the controller's target, its list of flying things and the score.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E3.FlyingObjects;

namespace Korvani.Playtest.Tests.E3;

public sealed class FlyingObjectsTests
{
    [Fact]
    public void OnlyTheNamedThingIsCaughtAndACaughtThingNeverFliesAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlyingObjects" });
        var wrongHits = 0;
        app.Play(async child =>
        {
            var game = child.The<FlyingObjectsController>();
            game.OnWrongTargetHit.AddListener(() => wrongHits++);
            var score = child.Model<ScoreModel>();
            await child.Until(() => game.CanPull && game.TargetObject is not null);
            await child.UntilInputIsOn();
            var named = game.TargetObject!;
            // Only an active thing can serve as the wrong target, as the list may also hold
            // inactive ones.
            var other = game.FlyingObjects.First(thing => thing.ActiveInHierarchy && thing != named);

            await Shoot(child, game, other.Transform.Position.XY());
            // This point is clear of the flying things, so the shot is a plain miss: it must
            // change neither the target nor the score.
            await Shoot(child, game, new Vector2(-9, -3.4f));
            Assert.Same(named, game.TargetObject);
            Assert.Equal(0, score.Score.Value);

            await Shoot(child, game, named.Transform.Position.XY());
            await child.Until(() => score.Score.Value == 1 && game.TargetObject != named && game.CanPull);
            Assert.DoesNotContain(named, game.FlyingObjects);
        });

        // Two shots failed, but only the one that struck the other thing raises the event.
        Assert.Equal(1, wrongHits);
    }

    [Fact]
    public void ATapOnTheEdgeOfTheSlingshotWhileTheRoundStartStillPlaysNeitherLosesZodiNorShootsNowhere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlyingObjects" });
        app.Play(async child =>
        {
            var game = child.The<FlyingObjectsController>();
            Transform zodi = null!;
            // The helper's transform is only known from a launch, so a shot into empty space has
            // to come before the tap.
            game.LaunchObject.OnLaunch.AddListener((helper, _) => zodi = helper);
            await child.Until(() => game.CanPull && game.TargetObject is not null);
            await child.UntilInputIsOn();
            await Shoot(child, game, new Vector2(-9, -3.4f));
            await child.Until(() => game.CanPull);
            // Guards the setup: the tap below only tests the intended case while the round start
            // is still playing.
            Assert.True(game.RoundStartPlayable.IsPlaying);

            var rest = game.Slingshot.LoadedPosition.Position.XY();
            // The tap lands 1.1 units left of the loaded position, and zodi must then be more than
            // 1 unit from it.
            await child.Tap(rest + new Vector2(-1.1f, 0));
            await child.Wait(0.2f);
            Assert.True(Vector2.Distance(zodi.Position.XY(), rest) > 1);

            await child.Wait(3);
            Assert.True(game.CanPull);
        });
    }

    /// <summary>
    /// Returns 0.2 seconds after the pull is let go, so a caller that needs the result of the hit
    /// has to wait for it.
    /// </summary>
    private static async Task Shoot(Child child, FlyingObjectsController game, Vector2 at)
    {
        await child.Until(() => game.CanPull);
        await child.UntilInputIsOn();
        await child.Drag(game.Slingshot, game.Slingshot.PullToHit(at, distance: 2.4f));
        await child.Wait(0.2f);
    }
}
