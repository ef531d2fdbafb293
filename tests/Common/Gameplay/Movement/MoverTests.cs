using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Spawning;
using Korvani.Common.Gameplay.Waypoints;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;

namespace Korvani.Common.Tests.Gameplay.Movement;

public sealed class MoverTests
{
    [Fact]
    public void APausedPatrolGoesOnToThePlaceItWasHeadingFor()
    {
        using var host = new TestHost();
        var guard = host.Open(() => new SceneObject().Add(
            new PeriodicMovement { MoveOnStart = true, MoveSpeed = 2, MovementPositions = [At(2, 0), At(2, 8)] }));
        host.RunUntil(() => guard.Transform.Position.Y > 2);
        guard.PauseMovement();
        var paused = guard.Transform.Position;
        host.Advance(1);
        Assert.Equal(paused, guard.Transform.Position);

        guard.ResumeMovement();
        host.Advance(0.5);
        Assert.True(guard.Transform.Position.Y > paused.Y);
    }

    [Fact]
    public void ALoopAlongASplineReturnsToWhereItStoppedOnScreen()
    {
        using var host = new TestHost();
        var balloon = host.Open(() =>
        {
            Camera.CreateMain().Transform.Position = new(30, 0, -10);
            var track = new SceneObject().Add(new SplineGroup { Spline = Spline.Straight([new Vector2(25, 0), new(35, 0)]) });
            return new SceneObject().Add(new MoveObjectAlongSpline { TrajectorySplineContainer = track, Duration = 5 });
        });
        balloon.PerformMovementAnimationLooped(randomizeDuration: false);
        host.RunUntil(() => balloon.Transform.Position.X > 29);
        balloon.StopAnimation(shouldDeactivateSceneObject: false);
        balloon.MoveObjectToLastPositionAndResumeAnimationLoopedOverSeconds(1);
        host.Advance(0.9);
        Assert.Equal(29, balloon.Transform.Position.X, 0.2);
        host.RunUntil(() => balloon.Transform.Position.X > 31, timeout: 3);
    }

    [Fact]
    public void APathIsAsShortAsTheGridAllowsAndAvoidsWalls()
    {
        using var host = new TestHost();
        var finder = host.Open(() => new SceneObject().Add(
            new AStarPathFinder { BotLeft = At(0, 0), TopRight = At(8, 8), NmbOfPoints = new(9, 9), MinDistance = 0.2f }));
        for (var round = 0; round < 20; round++)
        {
            // The left and top edges stay free, so there is always a way.
            var walls = Enumerable.Range(0, 22).Select(_ => new Vector3(Rng.Range(1, 9), Rng.Range(0, 8), 0)).ToHashSet();
            finder.ObstacleColliders = [.. walls.Select(wall => At(wall.X, wall.Y).SceneObject.Add(new CircleCollider { Radius = 0.3f }))];
            finder.UpdateReachabilityOfPoints();
            var path = finder.GetPathToGoal(new(-0.2f, -0.2f, 0), new(8, 8, 0))[1..^1];

            Assert.DoesNotContain(path, walls.Contains);
            Assert.Equal(ShortestAcross(walls), path.Zip(path.Skip(1), Vector3.Distance).Sum(), 0.001);
        }
    }

    /// <summary>
    /// Two agents that walk towards each other at one depth, past a third that stands between them, step round each other in depth,
    /// one passing in front and the other behind, where they walked through each other; each arrives at its destination all the same.
    /// </summary>
    [Fact]
    public void AgentsPassInFrontOfEachOtherOrBehindAndArriveAllTheSame()
    {
        using var host = new TestHost();
        var agents = host.Open(() =>
        {
            var finder = new SceneObject().Add(
                new AStarPathFinder { BotLeft = At(-6, -3), TopRight = At(6, 3), NmbOfPoints = new(25, 13), MinDistance = 0.25f });
            return new[] { -5f, 5, 1 }
                .Select((x, index) => At(x, 0).SceneObject.Add(new FloorAgent { PathFinder = finder, AvoidancePriority = 50 + index }))
                    .ToArray();
        });
        var (left, right, standing) = (agents[0], agents[1], agents[2]);
        left.SetDestination(new(5, 0, 0));
        right.SetDestination(new(-5, 0, 0));
        standing.Stop();

        // The least depth between two of them as they pass, across no farther apart than a figure is wide.
        var closest = float.MaxValue;
        host.RunUntil(() =>
        {
            foreach (var (one, other) in (ReadOnlySpan<(FloorAgent, FloorAgent)>)[(left, right), (left, standing), (right, standing)])
            {
                var apart = one.Transform.Position - other.Transform.Position;
                if (MathF.Abs(apart.X) < 0.5f)
                    closest = MathF.Min(closest, MathF.Abs(apart.Y));
            }

            return !left.HasPath && !right.HasPath;
        }, timeout: 10);

        Assert.True(closest > 0.6f, $"two of them passed {closest} units apart in depth");
        Assert.True(Vector3.Distance(new(5, 0, 0), left.Transform.Position) < 0.06f, $"{left.Transform.Position}");
        Assert.True(Vector3.Distance(new(-5, 0, 0), right.Transform.Position) < 0.06f, $"{right.Transform.Position}");
        Assert.Equal(new Vector3(1, 0, 0), standing.Transform.Position);
    }

    [Fact]
    public void ARoundSpawnsWhatFitsAndRefillsAtTheThreshold()
    {
        using var app = new AppHost();
        var spawner = app.OpenScene(context => context.Add(new Spawner
        {
            DefaultSpawnParent = At(0, 0),
            PositiveObjects = [new SceneObject(active: false).Add<Spawnable>().SceneObject],
            GameSpawnSettings = [new([new(Spawner.SpawnChoice.Distinct, At(1, 0))]), new([new(Spawner.SpawnChoice.Distinct, At(2, 0))])],
        }));
        var spawned = spawner.DefaultSpawnParent!;
        spawner.SpawnFromSettings(0);
        Assert.Single(spawned.Children).SceneObject.Destroy();
        app.Step(2);
        Assert.Single(spawned.Children);

        app.ExpectError("less distinct spawn options");
        spawner.GameSpawnSettings = [new([.. spawner.GameSpawnSettings.SelectMany(round => round.Settings)])];
        spawner.SpawnFromSettings(0);
        Assert.Equal(2, spawned.ChildCount);
    }

    [Fact]
    public void ARouteThatEndsWhereItBeganCanBeWalkedAgain()
    {
        using var app = new AppHost();
        app.OpenScene(context =>
        {
            context.Add(
                new WaypointMonoInstaller { WaypointViews = [.. new[] { 1, 5, 1 }.Select(x => At(x, 0).SceneObject.Add<WaypointView>())] });
            new SceneObject().Add(new WaypointFollowerView { MoveSpeed = 0.2f });
        });
        var model = app.Resolve<WaypointFollowerModel>();
        using var reached = model.NextWaypointReached.ToLiveList();
        app.Advance(1);
        model.Start();
        app.Advance(2);
        model.Reset();
        app.Advance(2);
        Assert.Equal([0, 1, 2, 0, 1, 2], reached);
    }

    internal static Transform At(float x, float y) => new SceneObject { Transform = { Position = new(x, y, 0) } }.Transform;

    private static float ShortestAcross(HashSet<Vector3> walls)
    {
        var cells = Enumerable.Range(0, 81).Select(index => new Vector3(index % 9, index / 9, 0)).Except(walls).ToList();
        var steps = cells.SelectMany(from => cells.Where(to => Vector3.Distance(from, to) < 1.5f).Select(to => (from, to))).ToList();
        var cost = cells.ToDictionary(cell => cell, cell => cell == Vector3.Zero ? 0 : float.PositiveInfinity);
        foreach (var (from, to) in cells.SelectMany(_ => steps))
            cost[to] = MathF.Min(cost[to], cost[from] + Vector3.Distance(from, to));
        return cost[new(8, 8, 0)];
    }
}
