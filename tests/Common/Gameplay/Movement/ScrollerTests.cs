using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Tests.Gameplay.Movement;

public sealed class ScrollerTests
{
    [Fact]
    public void ChunksStayInLineThroughAStandstill()
    {
        using var host = new TestHost();
        var road = host.Open(() => new SceneObject().Add(new BaseChunkScroller { Chunks = Chunks(4) }));
        foreach (var speed in new[] { 3f, 0, 11 })
        {
            road.MovingSpeed = speed;
            host.Advance(5);
        }

        var places = road.Chunks.Select(chunk => chunk.Transform.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(8, pair.Second - pair.First, 0.01));
        Assert.Equal(8 - (road.RemainingChunkDuration * 11), road.Chunks[road.CurrentChunkIndex].Transform.Position.X, 0.01);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(22)]
    public void AnObstacleArrivesAfterItsDelayAndComesBeforePooledOnes(float delay)
    {
        using var host = new TestHost();
        var road = host.Open(() => new SceneObject().Add(new ObstacleChunkScroller
        {
            Chunks = Chunks(6),
            Obstacles = [.. Chunks(2).Select(thing => thing.Add<Obstacle>())],
        }));
        road.SpawnOrQueueObstacle(delay);
        host.Advance(delay - 1);

        Assert.NotEqual(Obstacle.Free, road.GetNextActiveObstacle().Id);
        Assert.Equal(-3, road.GetNextActiveObstacle().Transform.Position.X, 0.2);
    }

    [Fact]
    public void ForkAndFinishArriveWhenPromised()
    {
        using var host = new TestHost();
        var road = host.Open(() => new SceneObject().Add(
            new FinishableForkChunkScroller { Chunks = Chunks(4), ForkChunk = new(active: false), FinalChunk = new(active: false) }));
        road.SetForkChunk(30);
        host.Advance(road.SetForkChunkAsap());
        Assert.True(road.ForkChunk.ActiveSelf);
        Assert.Equal(0, road.ForkChunk.Transform.Position.X, 0.2);

        host.Advance(10);
        Assert.All(road.Chunks, chunk => Assert.True(chunk.ActiveSelf));
        var arrivals = 0;
        host.Advance(road.SetFinalChunk(() => arrivals++) - 0.1);
        Assert.Equal(0, arrivals);
        host.Advance(0.2);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ADragScrollsAsFarAsTheWall()
    {
        using var app = new AppHost();
        var scroller = app.OpenScene(context => context.Add(new DragScreenScroller
        {
            Camera = Camera.Main ?? Camera.CreateMain(),
            IsEnabled = true,
            NegativeBoundary = Boundary(-14),
            PositiveBoundary = Boundary(30),
        }));
        app.Run(() => new Finger().Drag(new(960, 360), new(640, 360)));
        Assert.Equal(5, scroller.Camera.Transform.Position.X, 0.01);
        app.Run(() => new Finger().Drag(new(100, 360), new(1200, 360)));
        Assert.Equal(-4, scroller.Camera.Transform.Position.X, 0.01);

        ScreenScrollerBoundary Boundary(float x) => new SceneObject().Add(
            new ScreenScrollerBoundary
            {
                BoundaryWall = new SceneObject().Child("Wall", new(x, 0, 0)).Transform,
                IsPositiveBoundary = x > 0,
            });
    }

    private static SceneObject[] Chunks(int count) => [.. Enumerable.Range(0, count).Select(_ => new SceneObject(active: false))];
}
