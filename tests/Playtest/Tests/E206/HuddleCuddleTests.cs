using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E206.HuddleCuddle;
using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using static Korvani.Episodes.E206.HuddleCuddle.HuddleCuddleDraggableItemTypes;

namespace Korvani.Playtest.Tests.E206;

public sealed class HuddleCuddleTests
{
    private static HuddleCuddleDraggableItem Item(HuddleCuddleDraggableItemTypes kind, Vector2 at = default)
    {
        // Switched off: its drag parts need the scene's services, and what is tested here reads only its kind and its place.
        var thing = new SceneObject($"{kind}");
        thing.SetActive(false);
        thing.Transform.Position = at.ToVector3();
        var area = thing.Add(new BoxCollider { Size = Vector2.One, IsTrigger = true });
        return thing.Add(new HuddleCuddleDraggableItem
        {
            ScoreDraggable = thing.Add(new ScoreDraggableComponent { ScoreCollider = area }),
            ItemType = kind
        });
    }

    private static HuddleCuddleGhostBox Box(HuddleCuddleDraggableItemTypes accepts, Vector2 at = default, float size = 2)
    {
        var place = new SceneObject($"Box {accepts}");
        place.Transform.Position = at.ToVector3();
        var area = place.Add(new BoxCollider { Size = new Vector2(size, size), IsTrigger = true });
        return place.Add(new HuddleCuddleGhostBox
        {
            DraggableGoalBox = place.Add(new DraggableGoalBox { GoalCollider = area }),
            SnappingPoint = place.Transform, AcceptedItemTypes = accepts
        });
    }

    /// <summary>
    /// A left ramp goes into a box for either ramp but not into one for bridges, and an item of no kind goes nowhere; with a snapping
    /// point for each kind, a fan snaps to the first entry, a pole to the second, and a bridge stays where it is.
    /// </summary>
    [Fact]
    public void ABoxTakesOnlyItsKindsAndSnapsEachToItsPoint()
    {
        using var host = new TestHost();
        var ramps = Box(RampLeft | RampRight);
        Assert.Equal([true, false, false], new[] { (ramps, Item(RampLeft)), (Box(Bridge), Item(RampLeft)), (ramps, Item(0)) }
            .Select(pair => pair.Item1.IsGhostBoxAbleToOccupyDragItem(pair.Item2)));

        var (fanPoint, polePoint) = (new SceneObject("Fan point") { }.Transform, new SceneObject("Pole point").Transform);
        (fanPoint.Position, polePoint.Position) = (new Vector3(1, 0, 0), new Vector3(2, 0, 0));
        var tower = Box(Fan | Pole);
        tower.UseSingleSnappingPoint = false;
        tower.ItemTypeToSnappingPoint = [new(Fan, fanPoint), new(Fan | Pole, polePoint)];
        var (fan, pole, bridge) = (Item(Fan, new(5, 5)), Item(Pole, new(5, 5)), Item(Bridge, new(5, 5)));
        foreach (var item in new[] { fan, pole, bridge })
            tower.SnapToGhostBoxPoint(item, item.ItemType);
        Assert.Equal([1f, 2f, 5f], new[] { fan, pole, bridge }.Select(item => item.Transform.Position.X));
    }

    /// <summary>
    /// A dragged item is offered the boxes that take it and hold no other item, its own box among them; a drop onto a second box moves
    /// its entry; an item lying inside two boxes at the start belongs to the first, whatever that one takes. Between drags the empty
    /// boxes alone are marked, and none of them is a goal.
    /// </summary>
    [Fact]
    public void TheControllerKeepsOneBoxForEachItem()
    {
        using var host = new TestHost();
        var (first, second, bridges) = (Box(RampRight, new(0, 0)), Box(RampRight, new(10, 0)), Box(Bridge, new(0.5f, 0)));
        var controller = new SceneObject("Controller").Add(new HuddleCuddleDragController { AllGhostBoxes = [bridges, first, second] });
        var (ramp, other) = (Item(RampRight, new(0.3f, 0)), Item(RampRight, new(20, 0)));
        controller.InitialPlacedDraggableItems = [ramp];
        host.Step();
        controller.CheckForInitialDraggableItemsAlreadyWithinGhostBoxes();
        Assert.Equal([(bridges, ramp)], controller.Occupied);

        var carried = new SceneObjectVariable { PresetValue = other.SceneObject };
        controller.SetDraggedItem(carried);
        controller.SetTargetGhostBox(first.SceneObject);
        controller.ApplyDraggedItemToGhostBox();
        controller.ConfigureGhostBoxesForTarget(new SceneObjectVariable { PresetValue = ramp.SceneObject });
        Assert.Equal([false, false, true], new[] { bridges, first, second }.Select(box => box.SceneObject.ActiveSelf));
        controller.ConfigureGhostBoxesForTarget(carried);
        Assert.Equal([false, true, true], new[] { bridges, first, second }.Select(box => box.SceneObject.ActiveSelf));
        Assert.True(first.DraggableGoalBox!.IsGoalActive);

        controller.SetTargetGhostBox(second.SceneObject);
        controller.ApplyDraggedItemToGhostBox();
        Assert.Equal([(bridges, ramp), (second, other)], controller.Occupied);
        Assert.Equal(10, other.Transform.Position.X);

        controller.ShowOnlyUnoccupiedGhostBoxes();
        Assert.Equal([false, true, false], new[] { bridges, first, second }.Select(box => box.SceneObject.ActiveSelf));
        Assert.False(first.DraggableGoalBox!.IsGoalActive);
    }

    private sealed class Walker : IPenguinHuddleMovable
    {
        public List<string> Calls { get; } = [];
        public void ToggleMovement(bool input) => Calls.Add(input ? "walk" : "stop");
        public void OnMoveStart() => Calls.Add("start");
        public void OnMoveEnd() => Calls.Add("end");
    }

    private static (HuddleCuddleMovementElement, SceneObject) Element(TestHost host)
    {
        var element = new SceneObject("Element");
        var ends = new[] { element.Child("Near", new Vector3(0, 0, 0)), element.Child("Far", new Vector3(4, 0, 0)) };
        var track = element.Add(new HuddleCuddleMovementElement { PointObjects = ends, DurationSeconds = 2, AllowBothDirections = false });
        host.Step();
        return (track, element);
    }

    /// <summary>
    /// On the easiest level the ramp stands ready, so once the bridge lies over the water there is nothing left to do but watch: help
    /// asked for then says so, where it once stayed silent all the way to the win.
    /// </summary>
    [Fact]
    public void HelpAskedForWhileThePenguinsWalkOverTheLaidPiecesTellsTheChildToWatch()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HuddleCuddle", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var help = child.The<HuddleCuddleHelp>();
            await child.Until(() => child.IsInputOn && help.Next is not null);
            var (item, box) = help.Next!.Value;
            await child.Drag(item, box.SnappingPoint!);
            await child.Until(() => help.Next is null && !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Wait(0.5f);
        });

        Assert.Equal("E206.HuddleCuddleLines.Walking", app.Journal.Lines.Last().Key);
    }

    /// <summary>
    /// Every chick that the child brings to the huddle is seen there, each in a place of its own in front of the grown-ups: they stopped
    /// where they came in, one on top of the other, so that the last two seemed to vanish as they arrived.
    /// </summary>
    [Fact]
    public void EveryChickBroughtToTheHuddleStandsThereApart()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HuddleCuddle", Language = "en", Difficulty = 0 });
        float[] standing = [];
        app.AfterFrame = () =>
        {
            if (Scenes.Find<HuddleCuddleHuddle>() is { Arrived: 3 })
                standing = [.. Scenes.FindAll<PenguinHuddlePenguinController>().Select(static chick => chick.Transform.Position.X).Order()];
        };
        app.Solve();
        app.Advance(1.5);

        Assert.Equal(3, standing.Length);
        Assert.All(standing.Zip(standing.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1.2f, 3f));
        Assert.InRange(standing[^1], 7f, 9f);
    }

    /// <summary>
    /// The marked place for the bridge is no ground: left alone on the easiest level, where the ramp stands ready, the penguins turn
    /// back at the water, and none walks over it into the huddle. They once took the place's outline for ice and won the game alone.
    /// </summary>
    [Fact]
    public void PenguinsLeftAloneTurnBackAtTheWater()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HuddleCuddle", Language = "en", Difficulty = 0 });
        var furthest = float.MinValue;
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var penguins = child.All<PenguinHuddlePenguinController>();
            for (var frame = 0; frame < 40 * 60; frame++)
            {
                await child.Wait(1 / 60f);
                furthest = MathF.Max(furthest, penguins.Max(penguin => penguin.Transform.Position.X));
            }
        });

        Assert.InRange(furthest, -6f, -3f);
        Assert.DoesNotContain("E206.HuddleCuddleLines.Won", app.Journal.Lines.Select(line => line.Key));
    }

    /// <summary>
    /// A penguin carried by a piece that carries one way only walks on that way, whichever way it faced: one that the ramp caught as it
    /// walked away from it was carried up the step and walked back off it, into the air, where it hung between two drops too deep and
    /// the game was never won.
    /// </summary>
    [Fact]
    public void APenguinCarriedOneWayWalksOnThatWay()
    {
        using var host = new TestHost();
        var (track, _) = Element(host);
        var penguin = new SceneObject("Penguin");
        penguin.Transform.Position = new Vector3(-0.5f, 0, 0);
        var walker = penguin.Add(new PenguinHuddlePenguinController
        {
            Rb = penguin.Add(new Body { Kind = BodyKind.Kinematic }), FrontPoint = penguin.Child("Front", new Vector3(0.3f, 0, 0)),
        });
        host.Step();
        walker.Flip();

        using var carry = new CancellationTokenSource();
        var carried = track.MovePenguin(penguin, walker, carry.Token);
        host.RunUntil(() => carried.IsCompleted);

        Assert.InRange(penguin.Transform.Position.X, 3.9f, 4.1f);
        Assert.True(walker.IsFacingRight);
        Assert.Equal(new Vector2(1, 0), walker.MovementDirection);
    }

    /// <summary>
    /// Stopping at once lets both carried penguins walk again, each told once, and leaves no one carried; an element taken away under
    /// a penguin lets it walk on too. A penguin as far from both ends is not carried when only the first end takes penguins.
    /// </summary>
    [Fact]
    public void CarriedPenguinsAlwaysWalkOnAgain()
    {
        using var host = new TestHost();
        var (track, element) = Element(host);
        var (one, two) = (new Walker(), new Walker());
        var (a, b) = (new SceneObject("A"), new SceneObject("B"));
        (a.Transform.Position, b.Transform.Position) = (new Vector3(-1, 0, 0), new Vector3(-1.5f, 0, 0));
        var reports = new List<bool>();
        track.IsAnyCharacterMovedByMovementElement = new();
        track.IsAnyCharacterMovedByMovementElement.AddListener(reports.Add);
        using var first = new CancellationTokenSource();
        using var second = new CancellationTokenSource();
        track.MovePenguin(a, one, first.Token).Forget();
        track.MovePenguin(b, two, second.Token).Forget();
        host.Step(3);
        Assert.True(track.IsAnyMovableCharacterMovedByTween());
        track.ForceStopMovement();
        host.Step(3);
        Assert.False(track.IsAnyMovableCharacterMovedByTween());
        Assert.Equal(["stop", "start", "walk", "end"], one.Calls);
        Assert.Equal(["stop", "start", "walk", "end"], two.Calls);
        Assert.False(reports[^1]);

        var (again, third) = Element(host);
        var walker = new Walker();
        var penguin = new SceneObject("C");
        penguin.Transform.Position = new Vector3(-1, 0, 0);
        using var carry = new CancellationTokenSource();
        again.MovePenguin(penguin, walker, carry.Token).Forget();
        host.Step(3);
        carry.Cancel();
        third.Destroy();
        host.Step(2);
        Assert.Equal(["stop", "start", "walk", "end"], walker.Calls);

        var middle = new SceneObject("Middle");
        middle.Transform.Position = new Vector3(2, 3, 0);
        Assert.True(again.HandleEdgeCases(middle));
        Assert.False(element.IsDestroyed);
    }
}
