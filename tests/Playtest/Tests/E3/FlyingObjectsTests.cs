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
            var other = game.FlyingObjects.First(thing => thing.ActiveInHierarchy && thing != named);

            await Shoot(child, game, other.Transform.Position.XY());
            await Shoot(child, game, new Vector2(-9, -3.4f));
            Assert.Same(named, game.TargetObject);
            Assert.Equal(0, score.Score.Value);

            await Shoot(child, game, named.Transform.Position.XY());
            await child.Until(() => score.Score.Value == 1 && game.TargetObject != named && game.CanPull);
            Assert.DoesNotContain(named, game.FlyingObjects);
        });

        Assert.Equal(1, wrongHits);
    }

    private static async Task Shoot(Child child, FlyingObjectsController game, Vector2 at)
    {
        await child.Until(() => game.CanPull);
        await child.UntilInputIsOn();
        await child.Drag(game.Slingshot, game.Slingshot.PullToHit(at, distance: 2.4f));
        await child.Wait(0.2f);
    }
}
