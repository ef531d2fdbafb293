using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Gameplay.Tiles;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.DragAndDrop.Rows;
using Korvani.Common.UI.GenericDraggable;
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;
using static Korvani.Common.Tests.Input.InputHost;

namespace Korvani.Common.Tests.Input;

public sealed class DragAndDropTests : IDisposable
{
    private static readonly Vector3 Left = new(-5, 0, 0);
    private static readonly Vector3 Right = new(5, 0, 0);
    private static readonly Vector3 Top = new(0, 4, 0);
    private static readonly Vector3 Below = new(0, -5, 0);

    private readonly List<string> _heard = [];

    // Made on first use, since a host must begin inside the test method.
    private InputHost Host => field ??= new();

    public void Dispose() => Host.Dispose();

    [Fact]
    public void ADraggableScoresOnlyInItsOwnBoxAndOtherwiseReturns()
    {
        var apple = Host.Play(_ =>
        {
            var apple = Draggable<ScoreDraggableComponent>(Thing("Apple"));
            apple.SkipResetOnScore = true;
            apple.OnDragEnd.Wire(apple, static a => a.CheckForGoals(true));
            Thing("Bin", Left.X).Add(new DraggableGoalBox { IsGoalActive = true });
            Thing("Basket", Right.X).Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [apple.ScoreCollider] });
            return apple;
        });
        apple.OnMiss.AddListener(() => _heard.Add("miss"));
        apple.OnScoreFail.AddListener(() => _heard.Add("fail"));
        apple.OnScoreSuccessGoal.AddListener(box => _heard.Add(box.Name));

        foreach (var target in new[] { Top, Left, Right })
            Host.Drag(Vector3.Zero, target);

        Assert.Equal(["miss", "fail", "Basket"], _heard);
        AssertAt(Right, apple);
    }

    [Fact]
    public void ADragDisabledHalfwayEndsSilentlyWithTheFinger()
    {
        var apple = Host.Play(_ => Draggable<DraggableComponent>(Thing("Apple")));
        apple.OnDragStart.AddListener(apple.DraggableEventProvider.DisableDragging);
        apple.OnDragEnd.AddListener(() => _heard.Add("end"));
        Host.Drag(Vector3.Zero, Right);
        Host.Drag(Left, Top);
        AssertAt(Right, apple);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// A finger lifted while input is off ends its drag as soon as input is back: what it carried was left hanging where input went
    /// off, out of the touch's reach, until the next touch let it go.
    /// </summary>
    [Fact]
    public void ADragWhoseFingerLiftsWhileInputIsOffEndsWhenInputIsBack()
    {
        var apple = Host.Play(_ => Draggable<DraggableComponent>(Thing("Apple")));
        apple.OnDragEnd.AddListener(() => _heard.Add("end"));
        var input = InputQueue.Current;
        var finger = GrabAtTheCentre(new Vector2(760, 360));
        Assert.True(apple.IsDragging);

        Host.Input.InputEnabled = false;
        input.Release(finger);
        Host.Step(3);
        Assert.Empty(_heard);
        Host.Input.EnableInput();
        Host.Step(1);

        Assert.Equal(["end"], _heard);
        Assert.False(apple.IsDragging);
        Assert.False(Host.Input.IsMouseDown.Value);
    }

    /// <summary>
    /// A finger already down keeps moving what it drags while input is off, as while a line is heard whole; a finger that comes down
    /// meanwhile takes nothing. The thing in the hand stood still for the length of the line, away from the finger.
    /// </summary>
    [Fact]
    public void AFingerDownKeepsMovingWhatItDragsWhileInputIsOff()
    {
        var (apple, pear) = Host.Play(_ =>
            (Draggable<DraggableComponent>(Thing("Apple")), Draggable<DraggableComponent>(Thing("Pear", Right.X))));
        Host.Input.OnMouseDownEvent.Subscribe(_ => _heard.Add("down"));
        apple.OnDragEnd.AddListener(() => _heard.Add("end"));
        var input = InputQueue.Current;
        var finger = GrabAtTheCentre(new Vector2(640, 400));

        Host.Input.InputEnabled = false;
        var whereInputWentOff = apple.Transform.Position;
        input.Move(finger, new Vector2(520, 500));
        Host.Step(3);
        var held = Camera.Main!.ScreenToWorldPoint(new Vector2(520, 500)) with { Z = 0 };
        AssertAt(held, apple);
        input.Release(finger);
        Host.Step(1);
        var second = input.NewPointer();
        input.Press(second, Camera.Main!.WorldToScreenPoint(Right).XY());
        Host.Step(3);
        input.Move(second, new Vector2(1000, 100));
        Host.Step(3);
        Host.Input.EnableInput();
        Host.Step(1);

        Assert.True(Vector3.Distance(whereInputWentOff, held) > 1, $"The finger went from {whereInputWentOff} to {held} only.");
        AssertAt(held, apple);
        AssertAt(Right, pear);
        Assert.Equal(["down", "end"], _heard);
        Assert.False(pear.IsDragging);
    }

    /// <summary>
    /// A quick swipe takes what the finger came down on, though by the next frame the finger has gone far off it: what lay under the
    /// finger was found only from its first move, where the finger was by then, so a simple draggable or a reel stayed where it was,
    /// and a swipe over a thing began beyond it. Continuous input samples the first move from where the finger came down, too.
    /// </summary>
    [Theory]
    [InlineData("carried")]
    [InlineData("simple")]
    [InlineData("simple, by pressing")]
    [InlineData("reel")]
    [InlineData("swiped over")]
    [InlineData("crossed by the first move")]
    public void AQuickSwipeTakesWhatTheFingerCameDownOn(string kind)
    {
        var start = Host.Play(context => Build(kind, context));
        start?.Invoke();
        Host.Run(async () =>
        {
            await Host.Finger.DownWorld(Vector3.Zero);
            await Host.Finger.MoveWorld(Below);
            await Host.Finger.Up();
        });
        Host.Advance(1);
        Assert.Equal(["taken"], _heard);
    }

    [Fact]
    public void ASimpleDraggableFliesHomeFromAMissAndStaysOnATarget()
    {
        var (apple, pear) = Host.Play(context =>
        {
            context.Add<SimpleDraggableInstaller>();
            Thing("Basket", Right.X).Add<SimpleDraggableTargetView>();
            return (Thing("Apple", Left.X).Add<SimpleDraggableView>(), Thing("Pear").Add<SimpleDraggableView>());
        });
        apple.OnMissedRelease.Subscribe(_ => _heard.Add("miss"));
        apple.OnReleasedOverTarget.Subscribe(_ => _heard.Add("hit"));

        Host.Drag(Left, Top);
        Host.Advance(1.2);
        Host.Drag(Left, Right);
        Host.Advance(1.2);

        Assert.Equal(["miss", "hit"], _heard);
        AssertAt(Right, apple);
        AssertAt(Vector3.Zero, pear);
    }

    [Fact]
    public void AThrownBallFliesOnAndLandsOnTheFloor()
    {
        var ball = Host.Play(context =>
        {
            context.Add<SimpleDraggableInstaller>();
            Thing("Floor", y: -24, size: 40).Tag = "Floor";
            return Thing("Ball", Left.X)
                .Add(new SimplePhysicsDraggableView { GravityY = 8, MaxSpeed = 3, FloorTag = "Floor", WallTag = "Wall" });
        });
        Host.Drag(Left, Vector3.Zero);
        Host.Advance(3);
        Assert.InRange(ball.Transform.Position.X, 2, 3);
        Assert.Equal(-2.95f, ball.Transform.Position.Y, 0.01f);
    }

    /// <summary>
    /// A ball let go deep in a floor near its end comes up onto the floor and stays: the shorter way out of the floor was off its end,
    /// past which it fell for ever (the garden party's balloon, let go in the ground by the wall at the garden's end).
    /// </summary>
    [Fact]
    public void ABallLetGoInAFloorByItsEndRisesOntoIt()
    {
        var ball = Host.Play(context =>
        {
            context.Add<SimpleDraggableInstaller>();
            Thing("Floor", y: -5).Tag = "Floor";
            return Thing("Ball", Left.X)
                .Add(new SimplePhysicsDraggableView { GravityY = 8, MaxSpeed = 3, FloorTag = "Floor", WallTag = "Wall" });
        });
        Host.Drag(Left, new Vector3(-0.8f, -4.5f, 0));
        Host.Advance(3);
        AssertAt(new Vector3(-0.8f, -2.95f, 0), ball);
    }

    /// <summary>
    /// A ball that lies against a wall, picked up and thrown into it, is pushed back out on its own side: the wall was touched
    /// before the finger took the ball, no new touch came, and the ball flew through it, out of the child's reach (managing emotions,
    /// the paint box thrown into the glade's right wall, monkey seed 3164).
    /// </summary>
    [Fact]
    public void ABallThrownIntoAWallThatItLayAgainstStaysOnItsSide()
    {
        var ball = Host.Play(context =>
        {
            context.Add<SimpleDraggableInstaller>();
            Thing("Floor", y: -24, size: 40).Tag = "Floor";
            var wall = Thing("Wall", x: 3);
            wall.Tag = "Wall";
            wall.Get<BoxCollider>()!.Size = new Vector2(1, 40);
            return Thing("Ball", x: 1.55f)
                .Add(new SimplePhysicsDraggableView { GravityY = 8, MaxSpeed = 3, FloorTag = "Floor", WallTag = "Wall" });
        });
        var resting = ball.Transform.Position;
        Host.Drag(resting, resting + new Vector3(0.6f, 0, 0));
        Host.Advance(3);
        Assert.InRange(ball.Transform.Position.X, 0, 1.5f);
        Assert.Equal(-2.95f, ball.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void APackedRowClosesUpBehindADraggedItem()
    {
        var items = Host.Play(_ =>
        {
            List<DraggableComponent> row = [.. new[] { Thing("A", 0.5f, size: 1), Thing("B", 2), Thing("C", 3.5f, size: 1) }
                .Select(Draggable<DraggableComponent>)];
            new SceneObject("Row")
                .Add(new ReorderableSizeVariableDraggablesComponent { Draggables = [.. row], SetPositionsOnDragEnd = true });
            return row;
        });
        Host.Drag(new Vector3(0.5f, 0, 0), Right);
        Host.Advance(1);
        Assert.Equal([3.5f, 1, 2.5f], items.Select(item => MathF.Round(item.Transform.Position.X, 2)));
        Assert.All(items, item => Assert.True(item.IsDraggable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShuffledRowIsPackedFromItsFirstEdgeOrOnlyExchangesPlaces(bool packed)
    {
        var row = Host.Play(_ =>
        {
            var shuffle = new SceneObject("Row").Add(new ShuffleSizeVariableDraggablesComponent
            {
                IsHorizontal = true,
                UseCollidersWithinShuffle = packed,
                Draggables = [.. new[] { Thing("A", -4, y: 1, size: 1), Thing("B", 0, size: 2), Thing("C", 4, y: -1, size: 1) }
                    .Select(Draggable<DraggableComponent>)],
            });
            shuffle.OnShuffleCompleted.AddListener(() => _heard.Add("shuffled"));
            return shuffle;
        });
        var heights = row.Draggables.Select(item => item.Transform.Position.Y).ToArray();
        HashSet<string> orders = [];
        for (var round = 0; round < 6; round++)
        {
            row.ShufflePositions();
            Assert.Equal(heights, row.Draggables.Select(item => item.Transform.Position.Y));
            var places = row.Draggables.Select(item => (item.Name, Centre: item.Transform.Position.X, Half: item.Name == "B" ? 1f : 0.5f))
                .OrderBy(place => place.Centre).ToArray();
            orders.Add(string.Concat(places.Select(place => place.Name)));
            if (!packed)
            {
                Assert.Equal([-4f, 0, 4], places.Select(place => MathF.Round(place.Centre, 3)));
                continue;
            }

            // Edge to edge from the left edge of the row as it first stood, whatever the order.
            var edge = -4.5f;
            foreach (var (_, centre, half) in places)
            {
                Assert.Equal(edge, centre - half, 0.001f);
                edge = centre + half;
            }

            Assert.Equal(-0.5f, edge, 0.001f);
        }

        Assert.Equal(6, _heard.Count);
        Assert.True(orders.Count > 1, $"Six shuffles left the row as {string.Join(", ", orders)}.");
    }

    [Fact]
    public void AnItemSelectedByValueFloatsAtTheGivenWorldPoint()
    {
        var box = Host.Play(_ =>
        {
            var screen = Canvas.Create().UiRect;
            var copy = screen.Child("Copy");
            copy.SceneObject.SetActive(false);
            var floating = copy.Add(new GenericDraggableFloatingItem { Image = copy.Add(new Image()) });
            var box = screen.Add(new GenericDraggableBox { FloatingItem = floating });
            var item = screen.Child("Jump", new Vector2(200));
            var (image, button) = (item.Add(new Image()), item.Add(new Button()));
            box.DraggableItems =
                [item.Add(new GenericDraggableItem { Value = "jump", Image = image, Button = button, GenericDraggableBox = box })];
            return box;
        });
        Host.Input.OnMouseUpEvent.Subscribe(_ => _heard.Add(box.DraggableItem!.Value));
        Host.Drag(Vector3.Zero, Left);
        Host.Step(2);
        Assert.Equal(["jump"], _heard);
        Assert.False(box.IsItemSelected);

        box.SelectItemViaValue("jump", Top);
        Host.Step(2);
        AssertAt(Top, box.FloatingItem);
    }

    [Fact]
    public void ItemsOnSpotsMakeWayForOneDraggedPastThem()
    {
        var row = Host.Play(_ =>
        {
            var row = new SceneObject("Row").Add(new ReorderableDraggablesComponent { DetectionOffset = 1, MoveDuration = 0.2f });
            float[] places = [Left.X, 0, Right.X];
            row.Initialize(
                [.. places.Select(x => row.SceneObject.Child("Spot", new Vector3(x, 0, 0)).Transform)],
                [.. places.Zip("ABC", (x, name) => Draggable<DraggableComponent>(Thing($"{name}", x)).DraggableEventProvider)]);
            return row;
        });
        Host.Drag(Left, Right);
        Host.Advance(1);
        Assert.Equal(["B", "C", "A"], row.Draggables.Select(item => item.Name));
        AssertAt(Left, row.Draggables[0]);
    }

    [Fact]
    public void ATileDroppedOnAContainerLeavesACopyThatCanBeDraggedOut()
    {
        var container = Host.Play(_ =>
        {
            var tile = Draggable<DraggableComponent>(Thing("Tile", Left.X));
            tile.OnDragEnd.Wire(tile.SceneObject.Add<TilePiece>(), static piece => piece.AttemptSetTile(piece.Transform));
            tile.OnDragEnd.Wire(tile, static t => t.ResetPosition());
            var tray = Thing("Tray", Right.X);
            return tray.Add(new TilesContainer { GhostBoxes = [tray.Child("Place").Add<TileGhostBox>()] });
        });
        container.OnFailedAddWhenFull.AddListener(() => _heard.Add("full"));
        Host.Drag(Left, Right);
        Host.Drag(Left, Right);
        Assert.Equal(["full"], _heard);
        Host.Drag(Right, Top);
        Assert.Equal(0, container.CurrentTileCount);
    }

    /// <summary>A thing at the centre that says "taken" when the finger takes it; what must wait for the scene is done after.</summary>
    private Action? Build(string kind, SceneObject context)
    {
        void Taken() => _heard.Add("taken");
        switch (kind)
        {
            case "carried":
                Draggable<DraggableComponent>(Thing("Apple")).OnDragEnd.AddListener(Taken);
                return null;
            case "simple" or "simple, by pressing":
                if (kind == "simple")
                    context.Add<SimpleDraggableInstaller>();
                else
                    context.Add<SimpleDraggableOnMouseDownInstaller>();
                Thing("Apple").Add<SimpleDraggableView>().OnMissedRelease.Subscribe(_ => Taken());
                return null;
            case "reel":
                var reel = Reel();
                reel.OnReelStartMove.Subscribe(_ => Taken());
                return () => reel.Initialize(0, 3, Color.White, Color.White, Color.White);
            case "swiped over" or "crossed by the first move":
                var bush = kind == "swiped over" ? Thing("Bush") : Thing("Bush", y: Below.Y / 2, size: 0.5f);
                return () =>
                {
                    Host.Input.UseContinuousInput = kind != "swiped over";
                    Host.Input.OnObjectSwipedEvent.Where(hit => hit.SceneObject == bush).Subscribe(_ => Taken());
                };
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind.");
        }
    }

    /// <summary>A reel of three spots, two units apart down the middle of the screen, turned by dragging it.</summary>
    private static ReelController Reel()
    {
        var reel = Thing("Reel", size: 2);
        var drum = reel.Child("Drum");
        return reel.Add(new ReelController
        {
            ReelSpots = [Spot(SpotPosition.Previous, 2), Spot(SpotPosition.Middle, 0), Spot(SpotPosition.Next, -2)],
            ReelMovableObject = drum,
            ReelInputArea = reel,
            IsReelDragInputAllowed = true,
        });

        ReelSpotController Spot(SpotPosition position, float y)
        {
            var spot = drum.Child("Spot", new Vector3(0, y, 0));
            return spot.Add(new ReelSpotController
            {
                SpotPosition = position,
                BackgroundSprite = spot.Add<SpriteRenderer>(),
                ItemSprites = [spot.Child("Item").Add<SpriteRenderer>()],
            });
        }
    }

    private static T Draggable<T>(SceneObject thing) where T : DraggableComponent, new()
    {
        thing.Add<DraggableEventProvider>();
        return thing.Add<T>();
    }

    /// <summary>A finger down at the middle of the screen, moved on to a point, and still down.</summary>
    private long GrabAtTheCentre(Vector2 movedTo)
    {
        var input = InputQueue.Current;
        var finger = input.NewPointer();
        input.Press(finger, new Vector2(640, 360));
        Host.Step(3);
        input.Move(finger, movedTo);
        Host.Step(3);
        return finger;
    }
}
