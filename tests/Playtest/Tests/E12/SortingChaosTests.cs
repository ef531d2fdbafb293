using Korvani.App;
using Korvani.Episodes.E12.SortingChaos;

namespace Korvani.Playtest.Tests.E12;

public sealed class SortingChaosTests
{
    /// <summary>
    /// A visitor let go in the blue room is kicked back into the common room, free to be carried again and not counted; let go in the red
    /// room it stays there for good and counts. Walking never flattens a creature's depth scale.
    /// </summary>
    [Fact]
    public void OnlyItsOwnRoomKeepsACreature()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var visitor = await Waiting<SortingChaosVisitorController>(child, game);
            await child.Drag(visitor.Get<Collider>()!, Middle(game.BlueRoom) + Lift);
            await child.Until(() => visitor.CanPickupCreature);
            Assert.True(game.CommonRoom.Holds(visitor.Transform.Position.XY()));
            Assert.Contains(visitor, game.CommonRoom.CreaturesInArea);
            Assert.Equal(0, game.NumberOfCorrectCreatures);

            await child.Wait(1.5f);
            await child.Drag(visitor.Get<Collider>()!, Middle(game.RedRoom) + Lift);
            await child.Until(() => game.NumberOfCorrectCreatures == 1);
            Assert.DoesNotContain(visitor, game.CommonRoom.CreaturesInArea);
            Assert.Contains(visitor, game.RedRoom.CreaturesInArea);
            Assert.False(visitor.CanPickupCreature);
            Assert.Equal(1, visitor.Transform.LocalScale.Z);
        });
    }

    /// <summary>A creature stands on one shadow, and casts none while it is carried through the air.</summary>
    [Fact]
    public void ACreatureHasOneShadowOnTheGroundAndNoneInTheAir()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var creature = await Waiting<SortingChaosCreatureController>(child, game);
            Assert.Equal(1, Shadows(creature));
            await child.Press(creature.Get<Collider>()!);
            await child.Until(() => creature.HasBeenPickedUp);
            await child.SlideTo(Middle(game.CommonRoom) + 2 * Lift);
            Assert.Equal(0, Shadows(creature));
            await child.Lift();
            await child.Until(() => creature.CanPickupCreature);
            Assert.Equal(1, Shadows(creature));
        });

        static int Shadows(SortingChaosCreatureController creature) =>
            creature.GetAllInChildren<SpriteRenderer>().Count(part => part.IsActiveAndEnabled && part.Sprite?.Name == "Shadow");
    }

    /// <summary>
    /// The creatures walk about among each other: in every frame of their walks, of any two on the floor the one standing lower, nearer,
    /// is drawn over the other, and one that is carried over all of them.
    /// </summary>
    [Fact]
    public void TheNearerCreatureIsDrawnOverTheOneBehindIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        var misdrawn = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var carried = await Waiting<SortingChaosCreatureController>(child, game);
            for (var frame = 0; frame < 150; frame++)
            {
                if (frame == 100)
                    await child.Press(carried.Get<Collider>()!);
                await child.Wait(1 / 30f);
                var standing = child.All<SortingChaosCreatureController>().Where(creature => creature.IsActiveAndEnabled).ToList();
                foreach (var (near, far) in from near in standing from far in standing where near != far select (near, far))
                {
                    var (nearIsCarried, farIsCarried) = (near.IsCarried, far.IsCarried);
                    var nearIsDrawnOver = Order(near) > Order(far);
                    if (!farIsCarried && (nearIsCarried || near.Transform.Position.Y < far.Transform.Position.Y - 0.1f) && !nearIsDrawnOver)
                        misdrawn.Add(
                            $"frame {frame}: {near.SceneObject.Name} at {near.Transform.Position.Y:0.00} under {far.SceneObject.Name} at " +
                                $"{far.Transform.Position.Y:0.00}");
                }
            }

            Assert.True(carried.IsCarried);
        });

        Assert.Empty(misdrawn);

        static int Order(SortingChaosCreatureController creature) => creature.Puppet.Require<SortingGroup>().SortingOrder;
    }

    /// <summary>A creature lifted while it stumbles after a bump stays on the finger: its walk does not start again under it.</summary>
    [Fact]
    public void ACreatureLiftedDuringABumpStaysOnTheFinger()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var creature = await Waiting<SortingChaosCreatureController>(child, game);
            creature.PlayBumpingAnimationAsync(CancellationToken.None).Forget();
            await child.Press(creature.Get<Collider>()!);
            await child.Until(() => creature.HasBeenPickedUp);
            await child.Wait(creature.BumpingMovementDelay + 0.5f);
            Assert.False(creature.Puppet.Animator.GetBool(PuppetMoves.Walking));
            var held = creature.Transform.Position;
            await child.Wait(1);
            Assert.Equal(held, creature.Transform.Position);
            await child.Lift();
        });
    }

    /// <summary>A creature sorted into its room while it recovers from a bump never bumps again: its cooldown's end
    /// gave it back the bumping.</summary>
    [Fact]
    public void ACreatureSortedAfterABumpNeverBumpsAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var creature = await Waiting<SortingChaosCreatureController>(child, game);
            creature.BumpingCooldown = 8;
            var bumped = Time.Elapsed;
            creature.PlayBumpingAnimationAsync(CancellationToken.None).Forget();
            await child.Drag(creature.Get<Collider>()!, Middle(creature.CorrectRoomArea) + Lift);
            await child.Until(() => game.NumberOfCorrectCreatures == 1);
            Assert.True(Time.Elapsed - bumped < creature.BumpingCooldown, "sorted only after the cooldown");
            await child.Until(() => Time.Elapsed - bumped > creature.BumpingCooldown + 0.5f);
            Assert.False(creature.CanBump);
        });
    }

    /// <summary>
    /// A sorted creature keeps its object until its room overflows, so each kind's pool holds as many as the most arrivals; and a
    /// room that holds more than it may lets its longest-staying creature out through the door, which frees it.
    /// </summary>
    [Fact]
    public void PoolsServeEveryArrivalAndAFullRoomLetsOneOut()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var timer = child.The<SortingChaosSpawnTimer>();
            Assert.Equal(10, timer.MaxNumberOfCreaturesToSpawn);
            Assert.True(child.The<SortingChaosCreatureObjectPool>().CanServe(timer.MaxNumberOfCreaturesToSpawn));
            Assert.Equal(10, game.NumberOfCreaturesToWin);

            game.MaxAmountOfCreaturesInRoom = 2;
            var first = game.RedRoom.CreaturesInArea[0];
            for (var visitors = 0; game.RedRoom.CreaturesInArea.Contains(first);)
            {
                var creature = await Waiting<SortingChaosCreatureController>(child, game);
                await child.Drag(creature.Get<Collider>()!, Middle(creature.CorrectRoomArea) + Lift);
                await child.Until(() => creature.CorrectRoomArea.CreaturesInArea.Contains(creature));
                if (creature is SortingChaosVisitorController)
                    Assert.True(++visitors <= 2);
            }

            Assert.Equal(game.MaxAmountOfCreaturesInRoom, game.RedRoom.NumberOfCreaturesInArea);
            await child.Until(() => !first.SceneObject.ActiveInHierarchy);
        }, timeout: 600);
    }

    /// <summary>A creature let go in its own room comes down to the size it had before it was lifted, that of
    /// those never carried.</summary>
    [Fact]
    public void ASortedCreatureKeepsItsSize()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var creature = await Waiting<SortingChaosCreatureController>(child, game);
            var size = creature.Puppet.Transform.LocalScale;
            await child.Drag(creature.Get<Collider>()!, Middle(creature.CorrectRoomArea) + Lift);
            await child.Until(() => game.NumberOfCorrectCreatures == 1);
            await child.Wait(1);
            Assert.Equal(size, creature.Puppet.Transform.LocalScale);
            Assert.Equal(game.RedRoom.CreaturesInArea[0].Puppet.Transform.LocalScale, creature.Puppet.Transform.LocalScale);
        });
    }

    /// <summary>
    /// The sorted creatures of a full room wander apart: through a whole game at Pro, two of them stand on each other's feet now and
    /// then as they pass, not most of the time.
    /// </summary>
    [Fact]
    public void TheCreaturesOfARoomWanderApart()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 2 });
        var (looks, crowded) = (0, 0);
        app.AfterFrame = () =>
        {
            if (Scenes.Active?.FindAll<SortingChaosGameController>().SingleOrDefault() is not { HasWon: false } game)
                return;
            var feet = new[] { game.RedRoom, game.BlueRoom }.SelectMany(room => room.CreaturesInArea)
                .Where(creature => creature.IsActiveAndEnabled && !creature.IsCarried).Select(creature => creature.Transform.Position.XY())
                    .ToList();
            looks++;
            if (feet.Any(one => feet.Any(other => other != one && MathF.Abs(one.X - other.X) < 1 && MathF.Abs(one.Y - other.Y) < 0.8f)))
                crowded++;
        };
        app.Solve();
        Assert.InRange(crowded, 0, looks / 5);
    }

    /// <summary>A creature let go in its room right before the door walks off into its part of the floor: it once wandered in
    /// that strip for good.</summary>
    [Fact]
    public void ACreatureLetGoBeforeItsDoorWandersIntoItsPartOfTheRoom()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SortingChaos", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<SortingChaosGameController>();
            var visitor = await Waiting<SortingChaosVisitorController>(child, game);
            await child.Drag(visitor.Get<Collider>()!, visitor.CorrectRoomSecondaryMovementArea.AreaCollider.Bounds.Center.XY() + Lift);
            await child.Until(() => game.NumberOfCorrectCreatures == 1);
            var part = visitor.CorrectRoomMovementArea.AreaCollider.Bounds;
            Assert.False(part.Contains(visitor.Transform.Position.XY()));
            await child.Until(() => part.Contains(visitor.Transform.Position.XY()));
        }, timeout: 60);
    }

    private static readonly Vector2 Lift = new(0, SortingChaosCreatureController.HookHeight);

    private static Vector2 Middle(SortingChaosArea room) => room.AreaCollider.Bounds.Center.XY();

    private static async Task<T> Waiting<T>(Child child, SortingChaosGameController game) where T : SortingChaosCreatureController
    {
        T? found = null;
        await child.Until(() => (found = game.CommonRoom.CreaturesInArea.OfType<T>()
            .FirstOrDefault(creature => creature.CanPickupCreature
                && game.CommonRoom.Holds(creature.Transform.Position.XY()))) is not null);
        return found!;
    }
}
