/*
 * Plays the Balloons scene until its opening animation is over, then asks the help for paths from
 * a balloon to the creature and checks three cases in turn: a way around the other balloons, a
 * straight last bit, and no way.
 */
using Korvani.App;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Tests.E3;

public sealed class BalloonsReduxHelpTests
{
    [Fact]
    public void ThePenGoesAroundTheOtherBalloonsAndShowsNothingWithoutAWay()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Balloons" });
        var group = Scenes.Active.FindAll<BalloonGroup>()[0];
        var help = Scenes.Active.FindAll<BalloonsReduxHelp>()[0];
        Assert.True(app.RunUntil(() => !group.Animator.Enabled, 20));

        var creature = help.Creature.Position;
        var balloon = group.GetActiveBalloons().MinBy(each => Vector2.Distance(each.Transform.Position.XY(), creature.XY()))!;
        var path = help.PathFor(balloon.Transform.Position, creature);
        Assert.NotEmpty(path);
        Assert.Equal(creature, path[^1]);
        var others = group.GetActiveBalloons().Where(each => each != balloon).Select(each => each.Require<Collider>()).ToList();
        // The last point is the creature's own position, so only the points before it must keep
        // MinDistance from the other balloons' colliders.
        foreach (var point in path.SkipLast(1))
            Assert.All(others, other =>
                Assert.True(Vector2.Distance(other.ClosestPoint(point.XY()), point.XY()) >= help.PathFinder.MinDistance,
                    $"{point} is on {other.Name}"));

        // A balloon let go beside Dovu, nearer to him than any free point of the grid, is shown the last bit of the way straight.
        var beside = creature + new Vector3(0.15f, 0.8f, 0);
        balloon.Transform.Position = beside;
        Assert.Equal([creature], help.PathFor(beside, creature));

        // The error is announced before the call that raises it. With a MinDistance of 100 no way
        // is left, and the path comes back empty, without even the creature's position.
        app.Host.ExpectError("Could not find path");
        help.PathFinder.MinDistance = 100;
        Assert.Empty(help.PathFor(balloon.Transform.Position, creature));
    }
}
