using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E6.BeeMaze;

namespace Korvani.Playtest.Tests.E6;

public sealed class BeeMazeTests
{
    [Fact]
    public void EveryPlaceOfEveryMazeCanBeReachedFromTheStartAndTheMeadowHasRoomForEveryChildFlower()
    {
        foreach (var maze in BeeMazeScene.Mazes)
        {
            var start = maze.PositionOf(maze.Start);
            Assert.Equal(6, maze.Placeholders.Count);
            foreach (var place in maze.Placeholders)
                Assert.NotEmpty(maze.Way(start, maze.PositionOf(place)));

            var open = Enumerable.Range(0, maze.Height).SelectMany(y => Enumerable.Range(0, maze.Width).Select(x => (x, y)))
                .Count(cell => maze[cell] == '.');
            Assert.True(open >= 2 * 5, $"{open} places for child flowers");
        }
    }

    /// <summary>
    /// A trip's first flower sets its kind; a later flower of that kind grows a child of the kind and one of another kind a mix. The
    /// same flower twice counts once, a visited flower nothing until the pollen is home, and each delivery fills the hive a step.
    /// </summary>
    [Fact]
    public void FlowersOfATripPollinateByTheFirstFlowersKindAndDeliveriesFillTheHive()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BeeMaze", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<BeeMazeGameController>();
            var bee = game.FlyingBee;
            await child.Until(() => !game.Tutorial.IsTutorialActive || child.IsInputOn);
            var byKind = game.Flowers.GroupBy(flower => flower.Value).ToList();
            var pair = byKind.Single(group => group.Count() == 2).ToList();
            var other = byKind.First(group => group.Count() == 1).Single();

            await Visit(child, game, pair[0]);
            await Visit(child, game, pair[0]);
            Assert.Equal(1, bee.NumberOfPollens);
            Assert.Empty(game.ChildFlowers);
            await Visit(child, game, pair[1]);
            Assert.Equal(pair[0].Value, game.ChildFlowers.Single().Value);
            await Visit(child, game, other);
            Assert.True(game.ChildFlowers[1].IsMutated);
            Assert.Equal(3, bee.NumberOfPollens);

            await Visit(child, game, game.Hive.SceneObject);
            await child.Until(() => !game.IsDelivering);
            Assert.Equal(0, bee.NumberOfPollens);
            Assert.All(game.Flowers, flower => Assert.True(flower.IsActive));
            Assert.Equal(0.199f, game.Hive.AnimationProgress, 3);
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        });
    }

    /// <summary>
    /// A bee that bounced off a hedge rests beside its cell's middle. A stroke that a child begins on the bee as it looks and draws to
    /// the next cell sets it flying to where the finger lifted: from the cell's middle within its body (the stroke's points lie more
    /// than half a unit apart, and measured without its last stretch it was taken for a tap), and from the bee itself to a flower that
    /// lies closer than a unit.
    /// </summary>
    [Fact]
    public void AStrokeBegunOnABeeRestingBesideItsCellsMiddleSetsItFlying()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BeeMaze", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<BeeMazeGameController>();
            var bee = game.FlyingBee.FollowerCreature;
            await child.UntilInputIsOn();
            var layout = game.CurrentMap.Maze.Layout;
            var cell = layout.CellAt(bee.Position.XY());
            (int X, int Y)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
            var hedge = steps.First(step => !layout.IsOpen((cell.X + step.X, cell.Y + step.Y)));
            var next = steps.First(step => layout.IsOpen((cell.X + step.X, cell.Y + step.Y)));
            var (middle, nextMiddle) = (layout.PositionOf(cell), layout.PositionOf((cell.X + next.X, cell.Y + next.Y)));
            var (towardsHedge, towardsNext) = (new Vector2(hedge.X, -hedge.Y), new Vector2(next.X, -next.Y));

            // Where the bee rests, and the stroke from where the finger goes down to where it lifts.
            (Vector2 Bee, Vector2 From, Vector2 To)[] cases =
            [
                (middle + towardsHedge * 0.25f, middle, nextMiddle),
                (nextMiddle - towardsNext * 0.85f, nextMiddle - towardsNext * 0.85f, nextMiddle),
            ];
            foreach (var (at, from, to) in cases)
            {
                bee.Rigidbody.Position = at;
                await child.Wait(0.3f);
                await child.Stroke([from, to]);
                await child.Wait(1);
                Assert.True(Vector2.Distance(bee.Position.XY(), to) < 0.2f, $"the bee rests at {bee.Position.XY()}, not at {to}");
            }
        });
    }

    private static Task Visit(Child child, BeeMazeGameController game, Component thing) => Visit(child, game, thing.SceneObject);

    /// <summary>The bee touches the thing, as when it flies into it, with no other thing on the way.</summary>
    private static async Task Visit(Child child, BeeMazeGameController game, SceneObject thing)
    {
        game.BeeCollider.OnTriggerEntered.Invoke(thing.Require<Collider>());
        await child.Wait(0.6f);
    }
}
