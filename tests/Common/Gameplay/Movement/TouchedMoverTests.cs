using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.Launching;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Rails;
using Korvani.Common.Gameplay.Reel;
using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;

namespace Korvani.Common.Tests.Gameplay.Movement;

public sealed class TouchedMoverTests : IDisposable
{
    private AppHost _app = null!;

    public void Dispose() => _app?.Dispose();

    [Fact]
    public void AWheelSnapsToTheNearestSection()
    {
        var wheel = Open(context =>
        {
            context.Add<WheelGateMonoInstaller>();
            return Touchable(4, 0, 6).Add(new WheelGateView { NumberOfSections = 4 });
        }, "E2_general_foley_wheelMovingWoodLoop");
        var model = _app.Resolve<WheelGateModel>();
        using var stops = model.OnWheelHasStopped.ToLiveList();
        Drag(new(6, 0, 0), new(4.5f, 2, 0));
        Assert.Equal(90, wheel.Transform.EulerAngles.Z, 0.1);

        model.RotateForTutorial(1, blockWheel: true);
        _app.Advance(2);
        model.AutomaticallySpin(new(0, 0, 80));
        _app.Advance(3);
        Assert.Equal(180, model.EndEulerRotation.Z);
        Assert.Equal(2, stops.Count);
    }

    [Fact]
    public void ACreatureWalksTheStrokeAndBouncesOffTheBounds()
    {
        var creature = Open(context =>
        {
            var line = new SceneObject(active: false);
            line.Add(new PathView { Path = line.Add<LineRenderer>() });
            context.Add(new PathMonoInstaller { PathPrefab = line });
            MoverTests.At(6, 0).SceneObject.Add(new BoxCollider { Size = new(1, 10) }).SceneObject.Tag = LevelBoundView.Tag;
            var beetle = new SceneObject().Add(new CircleCollider { Radius = 0.5f }).SceneObject;
            var body = beetle.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0 });
            return beetle.Add(new FollowerCreature { Rigidbody = body, MoveSpeed = 6, Animator = beetle.Add<Animator>() });
        }, "Scribble");
        Drag(new(0, 1, 0), new(3, 1, 0));
        Assert.True(creature.Position.IsNear(new(3, 1, 0), 0.6f), $"It stands at {creature.Position}.");
        Drag(new(3, 1, 0), new(9, 1, 0));
        Assert.Equal(4, creature.Position.X, 0.3);
    }

    [Fact]
    public void ARailButtonStopsBeforeAnObstacleAndAtTheEnd()
    {
        var button = Open(_ =>
        {
            Touchable(0, 3, 1);
            var piece = Touchable(0, 0, 0.8f).Add<RailSliderButton>();
            piece.Transform.SetParent(new SceneObject().Add(new RailSlider { Length = 8 }).Transform);
            return piece;
        });
        Drag(Vector3.Zero, new(1, 5, 0));
        Assert.Equal(2.1, button.Transform.Position.Y, 0.05);
        Assert.True(button.IsBlockedLeft);
        Drag(button.Transform.Position, new(0, -5, 0));
        Assert.Equal(-4, button.Transform.Position.Y, 0.01);
        Assert.Equal((false, true), (button.IsBlockedLeft, button.IsBlockedRight));
    }

    [Fact]
    public void ASlingshotShootsOnlyAfterALongPull()
    {
        var sling = Open(context =>
        {
            Touchable(6, 0, 2).Layer = Layers.Named("Target");
            var aim = new SceneObject().Add<LineRenderer>();
            var pouch = new SceneObject().Add<AttachObject>();
            var launcher = context.Add(new LaunchObject { TargetLayers = LayerMask.Named("Target"), LaunchSpeed = 20, LaunchPath = aim });
            return Touchable(0, 0, 2).Add(
                new Slingshot
                {
                    AttachObject = pouch,
                    LaunchObject = launcher,
                    LoadedPosition = MoverTests.At(0, 0),
                    Pouch = [pouch.Transform],
                });
        });
        var fruit = MoverTests.At(0, 0);
        sling.AttachObject.Attach(fruit);
        Drag(Vector3.Zero, new(-0.6f, 0, 0));
        Assert.True(sling.IsLoaded);
        Drag(Vector3.Zero, new(-3, 0, 0));
        Assert.Equal(5, fruit.Position.X, 0.1);
    }

    [Fact]
    public void ASliderIsTracedStrokeByStroke()
    {
        var slider = Open(context =>
        {
            var splines = context.Add(new SplineGroup { Splines = [Stroke(0), Stroke(2)] });
            var line = new SceneObject(active: false).Add<SplineStroke>();
            var made = context.Add(new SplineSlider
            {
                SplineContainer = splines,
                SliderKnobTransform = MoverTests.At(0, 0),
                BackgroundSpriteShapeTemplate = line,
                SliderSpeed = 1,
            });
            Touchable(0, 0, 10).Add<DraggableEventProvider>().OnDragPosition.Wire(made, static (s, finger) => s.UpdateValue(finger));
            made.OnSplineFinished.Wire(made, static s => s.GoToNextSplineWithSecondsDelay(0.6f));
            return made;
        });
        var finishes = 0;
        slider.OnSliderFinished.AddListener(() => finishes++);
        Drag(Vector3.Zero, new(-3, 0, 0));
        Assert.Equal(0, slider.Value, 0.01);
        Drag(Vector3.Zero, new(4.3f, 0, 0));
        Assert.Equal((1, 0), (slider.SplineIndex, finishes));
        Drag(new(0, 2, 0), new(4.3f, 2, 0));
        Assert.Equal(1, finishes);

        static Spline Stroke(float y) => Spline.Straight([new Vector2(0, y), new(4, y)]);
    }

    [Fact]
    public void AReelWrapsAndSnaps()
    {
        SceneObject[] slots = [];
        var reel = Open(context =>
        {
            slots = [new(), new(), new()];
            return context.Add(new SwipeableReel { ReelElements = slots, InputArea = Touchable(0, 0, 20).Get<Collider>() });
        });
        Drag(new(-5, 0, 0), new(5, 0, 0));
        Assert.Same(slots[2], reel.CurrentMiddleElement);
        Assert.Equal([-5, 5, 0], slots.Select(slot => Maths.RoundToInt(slot.Transform.Position.X)));
    }

    [Fact]
    public void ATapMakesARunnerJumpAndLand()
    {
        var runner = Open(_ => new SceneObject().Add(new Jumper { PeakHeight = 2, TimeToPeak = 0.5f, CanJump = true }));
        var peak = 0f;
        runner.OnJumpPeak.AddListener(() => peak = runner.Transform.Position.Y);
        Drag(Vector3.One);
        Assert.Equal(2, peak, 0.05);
        Assert.Equal(Vector3.Zero, runner.Transform.Position);
    }

    private static SceneObject Touchable(float x, float y, float size) =>
        MoverTests.At(x, y).SceneObject.Add(new BoxCollider { Size = new(size), IsTrigger = true }).SceneObject;

    private T Open<T>(Func<SceneObject, T> build, string? missingSound = null)
    {
        _app = new AppHost();
        if (missingSound is not null)
            _app.TolerateError(missingSound);
        return _app.OpenScene(
            context =>
            {
                _ = Camera.Main ?? Camera.CreateMain();
                return build(context);
            },
            TestContent.Game());
    }

    private void Drag(params Vector3[] points)
    {
        _app.Run(() => new Finger { Speed = 0.2f }.DragWorld(points));
        _app.Advance(2);
    }
}
